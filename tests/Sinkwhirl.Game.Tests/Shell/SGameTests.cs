/*
 * Boots the real game content on a headless host and checks the root object, the stored profile,
 * scene switches and the interstitial gate. BootedGame loads the first scene without running a
 * frame, so each test decides through Step when the first update happens. SGame is reached through
 * static members, which is why a test keeps its booted game in a using and reads those members
 * only while that game is alive.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Shell;

public class SGameTests
{
    /// <summary>
    /// Keys are looked up as the save manager's DataDomain, an underscore and the name listed here.
    /// The spelling has to match the stored key exactly, "IsFirstSpashOpen" included.
    /// </summary>
    private static readonly string[] s_profileKeys =
    [
        "UserId", "IsFirstOpen", "IsFirstSpashOpen", "FirstOpenDate", "LastOpenDay", "OpenDayCount", "PlayCount",
        "LevelPlayNew", "LevelFailNew", "LevelFirstShowRevive", "LastRegressionDay", "IsFirstTriggerInter",
        "IsFirstShowInter", "IsNeedTutorials", "VibratorEnable", "SoundEnable", "MusicEnable", "NightModeEnable",
        "ShowInterstitialSuccCount", "ShowRewardAdSuccCount", "ShowResultSuccCount", "InterWatchCount",
        "RewardWatchCount", "OpenAppCount",
    ];

    [Fact]
    public void A_first_run_stores_the_whole_profile_and_a_second_run_keeps_it()
    {
        // Both boots share this one store, so it stands in for the save that outlives a process.
        var store = new MemoryKeyValueStore();
        string userId, firstOpen;
        using (var first = new BootedGame(store))
        {
            string domain = first.Content.Settings.SaveManager.DataDomain + "_";
            // No frame has been stepped yet, so the profile has to be written while the first
            // scene loads.
            Assert.All(s_profileKeys, key => Assert.True(store.HasKey(domain + key), $"{key} is stored"));
            userId = store.GetString(domain + "UserId");
            firstOpen = store.GetString(domain + "FirstOpenDate");
            Assert.Matches("^[0-9a-f]{32}$", userId);
            Assert.Equal(1, store.GetInt(domain + "VibratorEnable"));
            Assert.Equal(0, store.GetInt(domain + "NightModeEnable"));
        }
        // Lets the clock move on between the boots, so a first-open date written again with
        // millisecond precision would differ.
        Thread.Sleep(5);
        using (var second = new BootedGame(store))
        {
            string domain = second.Content.Settings.SaveManager.DataDomain + "_";
            Assert.Equal(userId, store.GetString(domain + "UserId"));
            Assert.Equal(firstOpen, store.GetString(domain + "FirstOpenDate"));
            Assert.Equal(userId, SGame.User.UserId.Value);
        }
    }

    [Fact]
    public void The_current_level_is_zero_until_the_first_frame_sets_the_game_up()
    {
        using var game = new BootedGame();
        Assert.Equal(0, SGame.CurrentLevel);
        Assert.False(SGame.IsResReady);
        game.Step();
        Assert.True(SGame.IsResReady);
        Assert.Equal(1, SGame.CurrentLevel);
        Assert.Same(game.Content.Settings.Sinkwhirl, SGame.ActiveGame);
    }

    [Fact]
    public void Without_a_launch_screen_the_app_opens_after_the_start_wait()
    {
        using var game = new BootedGame().WithoutLaunchScreen();
        float wait = game.Content.Settings.AppConfig.AppStartWait;
        int frames = 0;
        // The cap of 600 frames, ten seconds at 60 a second, ends the loop if the app never opens.
        while (!SGame.IsAppOpened && frames < 600)
        {
            game.Step();
            frames++;
        }
        // Frames are turned into seconds at 60 a second; the app may open up to three frames (0.05
        // s) late but not early.
        Assert.InRange(frames / 60f, wait, wait + 3 / 60f);
    }

    [Fact]
    public void A_second_root_destroys_itself_and_the_first_stays()
    {
        using var game = new BootedGame();
        var first = SGame.Instance!;
        var copy = EngineObject.Instantiate(new Template("root", r => r.AddComponent<SGame>()));
        game.Step();
        Assert.False(copy.IsAlive());
        Assert.Same(first, SGame.Instance);
        Assert.True(first.Owner.IsAlive());
    }

    [Fact]
    public void Kept_objects_of_the_first_scene_outlive_the_switch_to_home_and_a_second_service_point_removes_itself()
    {
        using var game = new BootedGame();
        var services = InitializeVeltroServices.Instance!;
        // The two objects differ only in the DontDestroyOnLoad component, so their different fates
        // after the switch come from it.
        var kept = new SceneObject("kept");
        kept.AddComponent<DontDestroyOnLoad>();
        var plain = new SceneObject("plain");
        var copy = EngineObject.Instantiate(new Template("InitializeVeltroServices", r => r.AddComponent<InitializeVeltroServices>()));

        // Launch.Instance turning null marks the end of the launch; 1500 frames give it 25 seconds
        // at 60 a second.
        Assert.True(game.Host.StepUntil(() => Launch.Instance is null, 1500));
        Assert.NotNull(game.Runtime.Scenes.GetSceneByName("Home"));
        Assert.True(kept.IsAlive());
        Assert.False(plain.IsAlive());
        Assert.False(copy.IsAlive());
        Assert.Same(services, InitializeVeltroServices.Instance);
        Assert.True(services.Owner.IsAlive());
        Assert.Equal("production", services.environment);
    }

    [Theory]
    [InlineData(false, 10, false)]
    [InlineData(true, 20, false)]
    [InlineData(false, 11, true)] // the pacing refuses: the first interval has not passed
    public void The_gate_answers_at_once_when_no_ad_is_due_and_asks_the_pacing_only_from_the_start_level(bool notShowAd, int level, bool asksPacing)
    {
        using var game = new BootedGame();
        // The first frame sets CurrentLevel to 1, so it must run before the test puts in its own
        // level.
        game.Step();
        SGame.CurrentLevel = level;
        using var log = new CaptureLogSink();
        (bool Show, bool Succ)? answer = null;
        SGame.PlayLevelLoadInterstitial((show, succ) => answer = (show, succ), "Succ", notShowAd);
        // No frame runs between the call and this check, so the callback has to be invoked before
        // the call returns.
        Assert.Equal((false, false), answer);
        // The log line is the only sign that the pacing was asked, since the answer is the same in
        // all three cases. Level 10 does not ask and level 11 does, while notShowAd stops level 20
        // before that point.
        Assert.Equal(asksPacing, log.Messages.Any(m => m.StartsWith("GetInterstitialConfig:", StringComparison.Ordinal)));
    }
}
