using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>
/// The game's asset: the persisted level number and coin balance, the gameplay tuning read by the level scene,
/// and the road of a level: load it, start play, win, time-up, revive.
/// </summary>
public sealed class Sinkwhirl : GameAsset
{
    public const string GameSceneName = "Game";
    private const float ReviveSeconds = 15f;

    private static readonly IntAttrValue s_keys = new("Keys", 0);
    private static readonly IntAttrValue s_coins = new("Coins", 500);
    private static readonly IntAttrValue levelNum = new("LevelNum", 1);

    public SaveManager saveManager = null!;
    public LevelDatabase levelDatabase = null!;
    public Template? groundGenerator;
    public float playerSpawnOffset = TuningDefaults.PlayerSpawnOffset;
    public float acceleration = TuningDefaults.Acceleration;
    public float propDownwardForce = TuningDefaults.PropDownwardForce;
    public System.Numerics.Vector3 incomeTextOffset;
    public float incomeTextScale = TuningDefaults.IncomeTextScale;
    public float holeAdditionalScale = TuningDefaults.HoleAdditionalScale;
    public HapticClip? levelCompleteClip;
    public HapticClip? levelFailClip;
    public LocalSDFSpriteAtlas propIcons = new();

    private bool m_levelLoaded;
    private bool m_gameTransitionFinished;
    private bool m_firstLoad = true;
    private bool m_isGameFinish = true;
    private bool m_isLoading;

    public static Sinkwhirl? Instance { get; private set; }

    public static IntAttrValue Keys => s_keys;
    public static IntAttrValue Coins => s_coins;
    public static SaveManager SaveManager => Instance!.saveManager;

    /// <summary>The prop icons of the goal cards and the level intro; null before <see cref="Init"/>.</summary>
    public static LocalSDFSpriteAtlas? PropIcons => Instance?.propIcons;

    public static int LevelNum
    {
        get => levelNum.Value;
        set => levelNum.Value = value;
    }

    /// <summary>The level chosen by the last <see cref="LoadGame"/>.</summary>
    public Level? LevelData { get; private set; }

    /// <summary>Revives in the current level.</summary>
    public int ReviveTime { get; private set; }

    public DateTime LastInterstitialTime { get; private set; }
    public int LastFailedLevel { get; private set; }

    /// <summary>True while a <see cref="LoadGame"/> is running.</summary>
    public bool IsLoading => m_isLoading;

    public void Init()
    {
        LastFailedLevel = 0;
        Instance = this;
        LastInterstitialTime = DateTime.Now;
        propIcons.Initialize();
        m_levelLoaded = false;
        m_gameTransitionFinished = false;
        m_firstLoad = true;
        m_isGameFinish = true;
        InitVar();
    }

    private void InitVar()
    {
        s_keys.Init(saveManager);
        s_coins.Init(saveManager);
        levelNum.Init(saveManager);
    }

    /// <summary>
    /// Plays the level stored in <see cref="LevelNum"/>: loads the level scene (swapping out the previous one
    /// behind the loading screen after the first time), runs the intro and starts play. Callers start it without
    /// awaiting; one that arrives while another is running is ignored, so two level scenes never load at once.
    /// </summary>
    public async Task LoadGame()
    {
        if (m_isLoading) return;
        m_isLoading = true;
        try
        {
            await LoadGameSteps();
        }
        finally
        {
            m_isLoading = false;
        }
    }

    private async Task LoadGameSteps()
    {
        m_levelLoaded = false;
        m_gameTransitionFinished = false;
        m_isGameFinish = true;
        SGame.CurrentLevel = LevelNum;
        ReviveTime = 0;
        LevelData = levelDatabase.GetLevel(SGame.CurrentLevel);
        var refs = GameRefManager.instance!;
        refs.OnLevelStartLoad();
        Tracks.Show_Start();
        Tracks.Show_Start_LevelN(SGame.CurrentLevel);

        var scenes = GameSceneManager.Instance!;
        if (m_firstLoad)
        {
            m_firstLoad = false;
            // Without the launch screen over it, the half-loaded level would show until its intro begins.
            if (!Launch.Instance.IsAlive()) TransitionLoadingController.instance?.CoverForLoading();
            await scenes.LoadSceneAsync(GameSceneName, LoadMode.Additive, showLoadingUi: false);
        }
        else
        {
            await scenes.LoadSceneAsync(GameSceneName, LoadMode.Additive, GameSceneName, refs.OnGameToHome);
        }

        SkyrigCameraController.EnableCamera(CameraType.Main);
        SkyrigCameraController.SetMainStartPos();
        if (Launch.Instance.IsAlive()) Launch.Instance!.Dismiss();
        refs.OnLevelLoaded();

        string timeText = IntroTimeText(LevelData!.Timer);
        var goalCounts = LevelData.GetGoalCounts();
        refs.CardController.SetupCardData(goalCounts);
        // A prop the level lost to the hole before its cards existed still counts on them.
        if (LevelController.LevelBehavior.IsAlive()) LevelController.LevelBehavior!.OnGoalCardsSetUp();
        var intro = TransitionLoadingController.instance!;
        intro.SetupGoalCardDataAndTime(goalCounts, timeText, SGame.CurrentLevel, true);
        await intro.OnShowTransitionLoading();

        StateManager.instance!.StateGame.ShowUIAppearAnimation();
        refs.CardController.StartRoutine(refs.CardController.CoroutineAnimateCards(static () => { }));
        LevelController.uiPersistent!.joystick.EnableMovementControl();
        m_gameTransitionFinished = true;
        m_isGameFinish = false;
        MusicController.Instance?.PlayMusic();
    }

    /// <summary>The level's time for the intro: whole seconds, a half going to the even neighbour (90.5 gives 90, 91.5 gives 92).</summary>
    internal static string IntroTimeText(float timer) =>
        Math.Round(timer, MidpointRounding.ToEven).ToString(System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>Marks the level as built; the ground generator calls it when its building steps are done.</summary>
    public void OnLoadLevel() => m_levelLoaded = true;

    /// <summary>The win: at most once per play, and not after time-up.</summary>
    public void OnSucc()
    {
        if (m_isGameFinish) return;
        m_isGameFinish = true;
        GameRefManager.instance!.ClockController.OnGameFinish();
        MusicController.Instance?.StopMusic();
        if (levelCompleteClip is not null) Haptics.Play(levelCompleteClip);
        LevelNum += 1;
        Tracks.Show_Complete();
        Tracks.Show_Complete_LevelN(SGame.CurrentLevel);
        SGame.Instance!.StartRoutine(OnSuccessCo());
    }

    private static IEnumerator OnSuccessCo()
    {
        AudioManager.Instance?.PlaySound(SoundType.Level_Success);
        yield return null;
        yield return Wait.Seconds(0.6f);
        SGame.PlayLevelLoadInterstitial((_, _) => PopupManager.instance?.LoadPopup(PopupID.Compliment), "Succ", false);
    }

    /// <summary>Time-up: stops the music and opens the time-up popup, once per play.</summary>
    public void OnFail()
    {
        if (m_isGameFinish) return;
        m_isGameFinish = true;
        MusicController.Instance?.StopMusic();
        if (levelFailClip is not null) Haptics.Play(levelFailClip);
        AudioManager.Instance?.PlaySound(SoundType.Level_Fail);
        PopupManager.instance?.LoadPopup(PopupID.TimeUp);
    }

    /// <summary>
    /// The player has left the level (restart from the pause popup): play ends at once, so a goal card that
    /// completes while the popup hides, before the level loads again, wins nothing.
    /// </summary>
    internal void LeavePlay() => m_isGameFinish = true;

    /// <summary>After a rewarded revive: play resumes with 15 more seconds; the music stays off.</summary>
    public void OnRevive()
    {
        ReviveTime++;
        m_isGameFinish = false;
        GameRefManager.instance!.ClockController.AddTimeImmediate(ReviveSeconds);
    }

    /// <summary>
    /// Whether the player may act: the level is built, its intro is over, play has not ended, and neither the HUD's
    /// appear animation nor the goal-card intro is still running.
    /// </summary>
    public bool CanInput() =>
        m_levelLoaded && m_gameTransitionFinished && !m_isGameFinish &&
        StateManager.instance?.StateGame.appearGroup.IsPlaying != true &&
        GameRefManager.instance?.CardController.IsCardAnimationActive != true;

    public bool IsGameLoaded() => m_levelLoaded && m_gameTransitionFinished;

    /// <summary>True from a win or time-up until play goes on (a revive) or the next <see cref="LoadGame"/>.</summary>
    public bool IsPlayOver => m_gameTransitionFinished && m_isGameFinish;

    public void OnLoadGame() { }

    public void GoHome() => MusicController.Instance?.StopMusic();

    public void LoadNextGame() => ReloadGame();

    public void ReloadGame()
    {
        SGame.CurrentLevel = LevelNum;
        SceneManager.Current.Load(GameSceneName, LoadMode.Single);
    }

    public bool CanPlayInterstitial() =>
        RemoteConfig.ShowAd && (DateTime.Now - LastInterstitialTime).TotalSeconds > RemoteConfig.InterstitialInterval;

    public void PlayedInterstitialAds() => LastInterstitialTime = DateTime.Now;

    public void OnGuideClear(int step) => LastInterstitialTime = DateTime.Now;
}
