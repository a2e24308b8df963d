/*
 * Plays the game in a real window once for each picture, steers it to a chosen moment and checks
 * the PNG that comes out. The test walks a table of stages. For each one Capture builds a new
 * host, loads the first scene and adds a ShotDriver, which loads the home scene, waits for play or
 * for the intro, runs the stage and quits. AssertPicture then reads the saved file. The stages
 * reach the game through its static singletons, so they may be called only once the level is
 * playing.
 */
using System.Collections;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>
/// Plays the first level in a real window and photographs the HUD, the intro and each level popup. Set
/// SINKWHIRL_SCREENSHOT_DIR to keep the pictures for a look.
/// </summary>
public class PopupWindowTests
{
    [WindowFact]
    public void The_hud_the_intro_and_every_level_popup_are_drawn()
    {
        // The intro's stage is null because Drive takes its other branch and doesn't call it.
        // Panel marks the pictures in which the cream popup background must show.
        var shots = new (string Name, Func<IEnumerator> Stage, bool Panel)[]
        {
            ("hud", static () => RealSeconds(0.8f), false),
            ("intro", static () => null!, false),
            ("pause", PauseWithMusicOff, true),
            ("timeup", TimeUp, true),
            ("fail", static () => Open(PopupID.Fail), true),
            ("complete", Complete, true),
        };
        foreach (var (name, stage, panel) in shots)
        {
            string path = Capture(name, stage, intro: name == "intro");
            try
            {
                AssertPicture(path, name, panel);
            }
            finally
            {
                // Runs in a finally block, so a failed picture check doesn't leave a temporary
                // file behind; pictures in a chosen folder stay.
                if (Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR") is null) File.Delete(path);
            }
        }
    }

    /// <summary>
    /// Not an iterator itself: the setting changes and the popup is requested as soon as Drive
    /// calls the stage, and only the wait is left to the routine.
    /// </summary>
    private static IEnumerator PauseWithMusicOff()
    {
        SGame.User.MusicEnable.Value = false;
        return Open(PopupID.Pause);
    }

    private static IEnumerator TimeUp()
    {
        var clock = GameRefManager.instance!.ClockController;
        clock.OnGameStart();
        // Moves the clock past its end in one call, whatever time the level has; with 40 seconds
        // left it advances 41.
        clock._Update(clock.RemainTime + 1f);
        return RealSeconds(0.9f);
    }

    private static IEnumerator Complete()
    {
        GameRefManager.instance!.ClockController.Init(50f, 60f); // ten seconds used: three stars
        SGame.Sinkwhirl.OnSucc();
        // The popup is awaited rather than assumed to be up when OnSucc returns; the wait after it
        // lets its animation play before the picture.
        yield return Wait.Until(static () => PopupManager.instance!.IsPopupActive(PopupID.Compliment));
        yield return Wait.RealSeconds(2.2f);
    }

    private static IEnumerator Open(PopupID id)
    {
        PopupManager.instance!.LoadPopup(id);
        return RealSeconds(0.9f);
    }

    private static IEnumerator RealSeconds(float seconds)
    {
        yield return Wait.RealSeconds(seconds);
    }

    private static string Capture(string name, Func<IEnumerator> stage, bool intro)
    {
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        // A temporary name carries a new GUID, so two runs can't collide; in a chosen folder the
        // plain name makes a later run reuse the same file name.
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-{name}-{Guid.NewGuid():N}.png" : $"{name}.png");
        var content = GameContent.Load();
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 3000, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            content.RegisterScenes(runtime.Scenes);
            runtime.Scenes.Load(GameContent.FirstScene);
            new SceneObject("ShotDriver").AddComponent<ShotDriver>().Configure(stage, intro);
        }));
        Assert.True(File.Exists(path), $"the {name} screenshot was saved");
        return path;
    }

    private static void AssertPicture(string path, string name, bool panel)
    {
        var pixels = new Screenshot(path).Sample(12).ToList();
        // Dividing by 16 puts each channel into one of 16 steps, so 250 and 255 both become 15 and
        // slight shading doesn't pass for another colour.
        var colours = pixels.Select(static c => (c.R / 16, c.G / 16, c.B / 16)).ToHashSet();
        int samples = pixels.Count;
        // Adds up the distances of the three channels from the cream: (250, 240, 230) is 5 + 8 + 6
        // = 19 away and counts, while a sum of 24 doesn't.
        int cream = pixels.Count(static c => Math.Abs(c.R - 255) + Math.Abs(c.G - 248) + Math.Abs(c.B - 236) < 24);
        Assert.True(colours.Count >= 5, $"the {name} picture should not be blank; it has {colours.Count} colours");
        if (panel) Assert.True(cream > samples / 8, $"the {name} popup's cream panel should cover a good part of the screen ({cream} of {samples} samples)");
    }

    /// <summary>Loads the home scene, waits for play (or for the intro's banner), runs a stage and closes the window.</summary>
    private sealed class ShotDriver : Component
    {
        private Func<IEnumerator> m_stage = null!;
        private bool m_intro;

        public void Configure(Func<IEnumerator> stage, bool intro)
        {
            m_stage = stage;
            m_intro = intro;
        }

        protected override void Start()
        {
            // The driver has to outlive its scene, since the home scene is loaded in Single mode
            // while Drive is still running.
            Owner.KeepAlive();
            StartRoutine(Drive());
        }

        private IEnumerator Drive()
        {
            yield return null;
            EngineRuntime.Current.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
            if (m_intro)
            {
                // The controller may not exist yet; a null instance compares as not true, so the
                // wait simply goes on.
                yield return Wait.Until(static () => TransitionLoadingController.instance?.IsCanvasOn() == true);
                yield return Wait.RealSeconds(1.0f);
            }
            else
            {
                yield return Wait.Until(FirstLevel.IsPlaying);
                yield return m_stage();
            }
            Application.Quit();
        }
    }
}
