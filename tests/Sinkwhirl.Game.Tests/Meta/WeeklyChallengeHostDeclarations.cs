/*
 * Lists the expected declarations of the weekly challenge's host-side classes in a table, and
 * checks by a direct test that the key singleton registers itself.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Meta.WeeklyChallengeHost;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The weekly challenge's host-side classes: the level notice, the key singleton and the home buttons.</summary>
public sealed class WeeklyChallengeHostDeclarations : TypeDeclarationTable
{
    /// <summary>
    /// Rows have the same form as in the feature's own table: type, base type, then member names.
    /// GamePopup here is the one from the game's UI, not the feature's popup class.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(PopupNotifyNotEnoughLevelWeeklyChallenge), typeof(GamePopup), "isOpening textNotEnoughLevel sprites_season img_season OnEnter OnClick_Confirm", Live: "OnEnter"),
        new(typeof(WeeklyChallengeActionInit), typeof(Component), "resourcesAnimationController weeklyOfferBoosterNames GetWeeklyOfferReward Start"),
        new(typeof(WeeklyChallengePlayerPrefs), typeof(MonoSingleton<WeeklyChallengePlayerPrefs>), "prefix GetPrefix GetUserProgressDataPref GetAutoShowNotificationPref GetAutoShowNotificationStartLevelPref GetAutoShowWeeklyOfferPref GetSavedConfigPref GetCacheConfigPref"),
        new(typeof(WeeklyOfferBundle), typeof(Component), "timerUpdater SetTime OnDetailClicked"),
        new(typeof(WeeklyOfferButton), typeof(Component), "UpdateInterval _timer InitData UpdateTimeLeft SwitchTextMode OnClicked Update OnEnable OnDisable"),
        new(typeof(WeeklyPlayButton), typeof(Component), "OnEndChallenge _isPlayThemeOn _playButton OnEventEnd ChangeToEventUI ResetToNormalUI TogglePlayButtonEffect Awake OnDestroy"),
    };

    [Fact]
    public void The_key_singleton_registers_when_it_wakes_and_gives_no_key()
    {
        // No world step follows, so registration has to happen while the component is being added.
        var prefs = new SceneObject("WeeklyChallengePlayerPrefs").AddComponent<WeeklyChallengePlayerPrefs>();
        // A prefix is set on purpose: the null answers below then cannot be put down to an unset
        // one.
        prefs.prefix = "WC_";

        var registered = MonoSingleton<WeeklyChallengePlayerPrefs>.Registered;
        // Registered and instance must both lead to this very component, not merely to one of its
        // type.
        Assert.Same(prefs, registered);
        Assert.Same(prefs, WeeklyChallengePlayerPrefs.instance);
        Assert.Null(prefs.GetPrefix());
        Assert.Null(prefs.GetUserProgressDataPref());
    }
}
