using System.Diagnostics;
using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Sdk.Mediation;
using Sinkwhirl.TestSupport;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.SoakRun;

/// <summary>
/// A player for the soak run: plays one level to its end by a plan, with the steering bot's finger on the stick and
/// taps on the popups' buttons, as a player would. It watches the full-screen ads through (now and then it closes a
/// video early) and waits out a lost connection. It times every steered frame, for the run's frame figures.
/// </summary>
internal sealed class SoakPlayer(BootedGame game, Random random, SoakReport report)
{
    private const int FramesPerSecond = 60;

    // What a player takes as "the game is stuck": no popup, load or answer takes this long, offline periods included.
    private const float PatienceSeconds = 30f;
    private const int MostRevivesPerPlay = 2;

    private readonly List<double> m_frameCosts = [];
    private readonly Stopwatch m_watch = new();
    private AdOverlay? m_overlaySeen;
    private bool m_closeEarly;

    /// <summary>Frames the game has run.</summary>
    public int FrameCount => game.Host.FrameCount;

    /// <summary>The costs, in milliseconds, of the frames steered in the last level play.</summary>
    public IReadOnlyList<double> FrameCosts => m_frameCosts;

    private static PopupManager Popups => PopupManager.instance ?? throw new SoakStopped("the popup manager is gone");

    /// <summary>Runs until a level is in play.</summary>
    public void WaitForPlay() => Wait(FirstLevel.IsPlaying, PatienceSeconds, "a level to come into play");

    public LevelPlan ChoosePlan()
    {
        double roll = random.NextDouble();
        return roll < 0.55 ? LevelPlan.Win : roll < 0.8 ? LevelPlan.RunOutOfTime : LevelPlan.RestartFromPause;
    }

    /// <summary>Plays the level in play by the plan until its end has asked for the next play.</summary>
    public LevelEnd Play(LevelPlan plan)
    {
        m_frameCosts.Clear();
        float timer = SGame.Sinkwhirl.LevelData?.Timer ?? throw new SoakStopped("a level is in play without its data");
        switch (plan)
        {
            case LevelPlan.Win:
                if (Steer(SecondsLeft() + 5f)) return Continue();
                if (!Popups.IsPopupActive(PopupID.TimeUp)) throw Stuck("the level was neither won nor timed out when its clock was up");
                return AfterTimeUp(wantRevive: random.NextDouble() < 0.6);
            case LevelPlan.RunOutOfTime:
                // The clock starts at the first touch of the stick: a moment's steering, then the finger rests.
                float full = SecondsLeft();
                if (Steer(0.5f, until: () => SecondsLeft() < full)) return Continue();
                Wait(() => Popups.IsPopupActive(PopupID.TimeUp), SecondsLeft() + PatienceSeconds, "the time-up popup to open as the clock ran out");
                return AfterTimeUp(wantRevive: random.NextDouble() < 0.6);
            default:
                float seconds = (float)(1.0 + random.NextDouble() * timer * 0.5);
                if (Steer(seconds)) return Continue();
                if (Popups.IsPopupActive(PopupID.TimeUp)) return AfterTimeUp(wantRevive: false);
                return RestartFromPause();
        }
    }

    /// <summary>
    /// Steers for at most <paramref name="seconds"/>; true once the level is won. Stops early at time-up, and lifts
    /// the finger for whatever full-screen ad comes up.
    /// </summary>
    private bool Steer(float seconds, Func<bool>? until = null)
    {
        int start = SinkwhirlAsset.LevelNum;
        var bot = new SteeringBot(game.Host);
        var offline = SceneObject.FindFirst<NetworkCheck>(includeInactive: true);
        // Steering stops once the wanted moment has come and the time has passed, or after a player's patience.
        int frames = (int)(seconds * FramesPerSecond);
        int longest = until is null ? frames : frames + (int)(PatienceSeconds * FramesPerSecond);
        for (int frame = 0; frame < longest && (frame < frames || until?.Invoke() == false); frame++)
        {
            if (SinkwhirlAsset.LevelNum != start || Popups.IsPopupActive(PopupID.TimeUp)) break;
            if (MediationSdk.Instance.ActiveOverlay is not null)
            {
                bot.Release();
                WatchOverlay();
                continue;
            }
            if (offline?.TouckMask.Enabled == true)
            {
                // The offline panel takes every touch: the finger comes off and goes down again once it has gone.
                bot.Release();
                continue;
            }
            m_watch.Restart();
            bot.Steer();
            m_frameCosts.Add(m_watch.Elapsed.TotalMilliseconds);
        }
        bot.Release();
        return SinkwhirlAsset.LevelNum != start;
    }

    /// <summary>The level is won: waits for the level-complete popup (and the ad before it) and continues.</summary>
    private LevelEnd Continue()
    {
        Wait(() => Popups.IsPopupActive(PopupID.Compliment), PatienceSeconds, "the level-complete popup after a win");
        Press(PopupButton(PopupID.Compliment, "Continue"), () => !Popups.IsPopupActive(PopupID.Compliment) || SGame.Sinkwhirl.IsLoading, "Continue");
        WaitForReload("the next level");
        return LevelEnd.Won;
    }

    /// <summary>The time-up popup is open: revive through the video while one is wanted and earned, else give up and retry.</summary>
    private LevelEnd AfterTimeUp(bool wantRevive)
    {
        CheckGoalsAtTimeUp();
        for (int revives = 0; wantRevive && revives < MostRevivesPerPlay; revives++)
        {
            if (!TryRevive()) break;
            report.Revives++;
            if (Steer(SecondsLeft() + 5f)) return Continue();
            if (!Popups.IsPopupActive(PopupID.TimeUp)) throw Stuck("the revived level was neither won nor timed out when its clock was up");
            wantRevive = random.NextDouble() < 0.5;
        }
        return GiveUp();
    }

    /// <summary>A level whose every goal is met is won; one that runs out of time instead is a fault.</summary>
    private void CheckGoalsAtTimeUp()
    {
        var level = LevelController.LevelBehavior;
        if (level is null || level.GoalData.Count == 0) return;
        foreach (var (_, left) in level.GoalData)
            if (left > 0) return;
        var cards = GameRefManager.instance?.CardController.CardGroupLink ?? [];
        report.Fail($"level {SinkwhirlAsset.LevelNum} ran out of time with every goal met, its cards still showing " +
            string.Join(", ", cards.Select(card => card.Qtity)));
    }

    /// <summary>Taps the revive button and watches the video; true when the level plays on.</summary>
    private bool TryRevive()
    {
        var timeUp = Popups.GetPopup<StateTimeUp>(PopupID.TimeUp)!;
        int revivesBefore = SGame.Sinkwhirl.ReviveTime;
        var revive = PopupButton(PopupID.TimeUp, "Revive");
        // A video button without a video ready cannot be pressed: the player gives up instead.
        if (revive.Owner.GetComponent<VideoButton>() is { } video &&
            !TryWait(() => video.IsEnable, 2f)) return false;
        Press(revive, () => timeUp.IsRequestPending || SGame.Sinkwhirl.ReviveTime != revivesBefore, "Revive");
        Wait(() => !timeUp.IsRequestPending, PatienceSeconds, "the rewarded video's answer");
        if (SGame.Sinkwhirl.ReviveTime == revivesBefore) return false;
        Wait(() => !Popups.IsPopupActive(PopupID.TimeUp) && FirstLevel.IsPlaying(), PatienceSeconds, "play to go on after the revive");
        return true;
    }

    /// <summary>Declines the revive and retries the level from the fail popup.</summary>
    private LevelEnd GiveUp()
    {
        Press(PopupButton(PopupID.TimeUp, "NoThanks"), () => !Popups.IsPopupActive(PopupID.TimeUp), "No thanks");
        Wait(() => Popups.IsPopupActive(PopupID.Fail), PatienceSeconds, "the fail popup after giving up");
        var fail = Popups.GetPopup<StateFail>(PopupID.Fail)!;
        Press(PopupButton(PopupID.Fail, "Retry"), () => fail.IsRequestPending || !Popups.IsPopupActive(PopupID.Fail), "Retry");
        WaitForReload("the retry");
        report.Retries++;
        return LevelEnd.Retried;
    }

    /// <summary>Opens the pause popup from the HUD and restarts the level from it.</summary>
    private LevelEnd RestartFromPause()
    {
        var pause = StateManager.instance?.StateGame.pauseButton ?? throw new SoakStopped("the HUD has no pause button");
        // The last goal may still be completing as the finger comes off: a level won before the tap has no pause.
        int level = SinkwhirlAsset.LevelNum;
        Press(pause, () => Popups.IsPopupActive(PopupID.Pause) || SinkwhirlAsset.LevelNum != level, "the pause button");
        if (SinkwhirlAsset.LevelNum != level) return Continue();
        Press(PopupButton(PopupID.Pause, "Quit"), () => !Popups.IsPopupActive(PopupID.Pause), "Restart");
        WaitForReload("the restart");
        report.Restarts++;
        return LevelEnd.Restarted;
    }

    /// <summary>The level's end has asked for a level: runs until its loading has begun (a popup may still be hiding first).</summary>
    private void WaitForReload(string what) => Wait(() => SGame.Sinkwhirl.IsLoading, PatienceSeconds, $"the level to load for {what}");

    private float SecondsLeft() => GameRefManager.instance?.ClockController.RemainTime ?? 0f;

    /// <summary>
    /// A full-screen ad is up: a player watches it to its end and closes it; now and then one closes a rewarded
    /// video early and goes without the reward.
    /// </summary>
    private void WatchOverlay()
    {
        var overlay = MediationSdk.Instance.ActiveOverlay;
        if (overlay is null) return;
        if (overlay != m_overlaySeen)
        {
            m_overlaySeen = overlay;
            m_closeEarly = overlay.Kind == AdOverlayKind.RewardedVideo && random.NextDouble() < 0.15;
        }
        if (!overlay.IsFinished && !m_closeEarly)
        {
            game.Step();
            return;
        }
        Press(overlay.CloseButton, () => overlay.IsClosed, "the ad's close button", mindAds: false);
    }

    /// <summary>
    /// Taps the button once it can be reached, again until <paramref name="took"/> shows the tap was heard. What the
    /// tap was for may come about while the button is out of reach (a level won behind the offline panel): then no tap.
    /// </summary>
    internal void Press(Button button, Func<bool> took, string what, bool mindAds = true)
    {
        int deadline = game.Host.FrameCount + (int)(PatienceSeconds * FramesPerSecond);
        while (game.Host.FrameCount < deadline)
        {
            Vector2 point = default;
            if (!TryWait(() => took() || CanReach(button, out point), PatienceSeconds, mindAds)) break;
            if (took()) return;
            game.Host.MovePointer(point);
            game.Host.PressPointer(point);
            game.Step();
            game.Host.ReleasePointer();
            game.Step();
            if (TryWait(took, 0.25f, mindAds)) return;
        }
        throw Stuck($"{what} could not be tapped, or the tap did nothing");
    }

    /// <summary>Whether a tap at the button's centre lands on it, and where that is on the screen.</summary>
    private bool CanReach(Button button, out Vector2 point)
    {
        point = default;
        if (!button.IsAlive() || !button.Owner.ActiveInHierarchy || !button.Interactable) return false;
        var centre = RectTransform.Of(button.Owner).WorldRect.Center;
        point = new Vector2(centre.X, game.Runtime.ScreenHeight - centre.Y);
        var hit = game.Runtime.UI.Raycast(point);
        return hit is not null && hit.Transform.Root == button.Owner.Transform.Root;
    }

    private static Button PopupButton(PopupID id, string name)
    {
        var popup = Popups.GetPopup<GamePopup>(id) ?? throw new SoakStopped($"there is no {id} popup");
        var holder = FindByName(popup.Owner.Transform, name) ?? throw new SoakStopped($"the {id} popup has no '{name}'");
        return holder.Owner.GetComponentInChildren<Button>(includeInactive: true) ?? throw new SoakStopped($"'{name}' of the {id} popup is no button");
    }

    private static Transform? FindByName(Transform root, string name)
    {
        if (root.Owner.Name == name) return root;
        foreach (var child in root.Children)
            if (FindByName(child, name) is { } found) return found;
        return null;
    }

    private void Wait(Func<bool> condition, float seconds, string what)
    {
        if (!TryWait(condition, seconds)) throw Stuck($"waited {seconds:F0} s for {what}");
    }

    /// <summary>Why the run cannot go on, with what the game looked like at that moment.</summary>
    private static SoakStopped Stuck(string what)
    {
        var clock = GameRefManager.instance?.ClockController;
        var front = PopupManager.instance?.CurrentFrontPopup;
        var overlay = MediationSdk.Instance.ActiveOverlay;
        var offline = SceneObject.FindFirst<NetworkCheck>(includeInactive: true);
        return new SoakStopped(string.Create(CultureInfo.InvariantCulture,
            $"{what} (level {SinkwhirlAsset.LevelNum}, clock {clock?.RemainTime:F1} s at time scale {Time.TimeScale}, " +
            $"in play {FirstLevel.IsPlaying()}, loading {SGame.Sinkwhirl.IsLoading}, front popup {front?.ID.ToString() ?? "none"} " +
            $"of {PopupManager.instance?.PopupCount ?? 0}, ad on screen {overlay?.Kind.ToString() ?? "none"}, online {Network.IsReachable}, " +
            $"offline panel {(offline?.IsShown == true ? "shown" : "hidden")} with its touch mask {(offline?.TouckMask.Enabled == true ? "on" : "off")})"));
    }

    /// <summary>Runs frames until the condition holds, watching through any full-screen ad on the way unless told not to.</summary>
    private bool TryWait(Func<bool> condition, float seconds, bool mindAds = true)
    {
        int deadline = game.Host.FrameCount + (int)(seconds * FramesPerSecond);
        while (!condition())
        {
            if (game.Host.FrameCount >= deadline) return false;
            if (mindAds && MediationSdk.Instance.ActiveOverlay is not null) WatchOverlay();
            else game.Step();
        }
        return true;
    }
}
