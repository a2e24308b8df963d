using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The player's persisted profile: identifier, open dates and counters, ad counters and the sound, music,
/// vibration and night-mode switches. Built once per run through <see cref="Singleton{T}"/>; the constructor
/// ends by loading every value, and the root loads them once more when it wakes.
/// </summary>
public sealed class User
{
    public readonly StringAttrValue UserId = new("UserId", string.Empty);
    public readonly BoolAttrValue IsFirstOpen = new("IsFirstOpen", true);
    public readonly BoolAttrValue IsFirstSpashOpen = new("IsFirstSpashOpen", true);
    public readonly DateTimeAttrValue FirstOpenDate = new("FirstOpenDate", DateTime.MinValue);
    public readonly DateTimeAttrValue LastOpenDay = new("LastOpenDay", DateTime.MinValue);
    public readonly IntAttrValue OpenDayCount = new("OpenDayCount", 0);
    public readonly IntAttrValue PlayCount = new("PlayCount", 0);
    public readonly IntAttrValue LevelPlayNew = new("LevelPlayNew", 0);
    public readonly IntAttrValue LevelFailNew = new("LevelFailNew", 0);
    public readonly IntAttrValue LevelFirstShowRevive = new("LevelFirstShowRevive", 0);
    public readonly DateTimeAttrValue LastRegressionDay = new("LastRegressionDay", DateTime.MinValue);
    public readonly BoolAttrValue IsFirstTriggerInter = new("IsFirstTriggerInter", true);
    public readonly BoolAttrValue IsFirstShowInter = new("IsFirstShowInter", true);
    public readonly BoolAttrValue IsNeedTutorials = new("IsNeedTutorials", true);
    public readonly BoolAttrValue VibratorEnable = new("VibratorEnable", true);
    public readonly BoolAttrValue SoundEnable = new("SoundEnable", true);
    public readonly BoolAttrValue MusicEnable = new("MusicEnable", true);
    public readonly BoolAttrValue NightModeEnable = new("NightModeEnable", false);
    public readonly IntAttrValue ShowInterstitialSuccCount = new("ShowInterstitialSuccCount", 0);
    public readonly IntAttrValue ShowRewardAdSuccCount = new("ShowRewardAdSuccCount", 0);
    public readonly IntAttrValue ShowResultSuccCount = new("ShowResultSuccCount", 0);
    public readonly IntAttrValue InterWatchCount = new("InterWatchCount", 0);
    public readonly IntAttrValue RewardWatchCount = new("RewardWatchCount", 0);
    public readonly IntAttrValue OpenAppCount = new("OpenAppCount", 0);

    private User() => Init();

    /// <summary>A copy of "IsFirstOpen" taken at each load.</summary>
    public bool IsFirstOpenApp { get; private set; }

    /// <summary>Set before the player is sent out of the application, cleared by the app-open ad rule on return.</summary>
    public bool IsSpecialBackgound { get; set; }

    /// <summary>
    /// Loads every value, in a fixed order. The identifier and the two "now" dates get fresh defaults each time,
    /// which only take effect on a first run, when their keys are not stored yet.
    /// </summary>
    public void Init()
    {
        var saveManager = SGame.SaveManager;
        UserId.Default = Guid.NewGuid().ToString("N");
        UserId.Init(saveManager);
        PlayCount.Init(saveManager);
        IsNeedTutorials.Init(saveManager);
        VibratorEnable.Init(saveManager);
        SoundEnable.Init(saveManager);
        MusicEnable.Init(saveManager);
        NightModeEnable.Init(saveManager);
        LevelPlayNew.Init(saveManager);
        LevelFailNew.Init(saveManager);
        LevelFirstShowRevive.Init(saveManager);
        IsFirstOpen.Init(saveManager);
        IsFirstSpashOpen.Init(saveManager);
        FirstOpenDate.Default = Time.Now;
        FirstOpenDate.Init(saveManager);
        LastOpenDay.Init(saveManager);
        OpenDayCount.Init(saveManager);
        ShowInterstitialSuccCount.Init(saveManager);
        ShowRewardAdSuccCount.Init(saveManager);
        ShowResultSuccCount.Init(saveManager);
        IsFirstOpenApp = IsFirstOpen.Value;
        LastRegressionDay.Default = Time.Now;
        LastRegressionDay.Init(saveManager);
        InterWatchCount.Init(saveManager);
        RewardWatchCount.Init(saveManager);
        OpenAppCount.Init(saveManager);
        IsFirstTriggerInter.Init(saveManager);
        IsFirstShowInter.Init(saveManager);
    }
}
