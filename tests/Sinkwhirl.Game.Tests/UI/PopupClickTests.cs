/*
 * Presses real buttons through the pointer and the UI raycast, so that layout, layering and input
 * are tested along with the popup logic. Click finds a button by object name, waits until it can
 * be reached and taps it.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>The layouts' buttons pressed with the pointer, as a player would.</summary>
public class PopupClickTests
{
    private static void Click(BootedGame game, string objectName)
    {
        var target = SceneObject.Find(objectName) ?? throw new InvalidOperationException($"no object '{objectName}'");
        var face = target.GetComponentInChildren<Button>()!;
        // A player taps a button once it is in reach: wait while it is still sliding or popping in.
        Vector2 screen = default;
        Assert.True(game.Host.StepUntil(() =>
        {
            var centre = RectTransform.Of(face.Owner).WorldRect.Center;
            // World rectangles count y upwards and the pointer counts it downwards: with a height
            // of 1000, a centre at y = 100 is tapped at 900.
            screen = new Vector2(centre.X, game.Runtime.ScreenHeight - centre.Y);
            var hit = game.Runtime.UI.Raycast(screen);
            // A hit anywhere under the same root is enough, so a label over the button does not
            // block it, but another popup on top does.
            return hit is not null && hit.Transform.Root == face.Owner.Transform.Root && face.Interactable;
        }, 180), $"{objectName} can be tapped");
        game.Host.PressPointer(screen);
        // Press and release fall in separate frames, so the UI sees both.
        game.Step();
        game.Host.ReleasePointer();
        game.Step();
    }

    [Fact]
    public void The_pause_button_opens_the_pause_popup_whose_switch_and_resume_work()
    {
        using var game = FirstLevel.Play();
        var popups = PopupManager.instance!;
        // Remembered so that the check holds whichever value the switch starts with.
        bool music = SGame.User.MusicEnable.Value;

        Click(game, "PauseButton");
        Assert.True(popups.IsPopupActive(PopupID.Pause));
        game.StepSeconds(0.5f);

        Click(game, "Music");
        Assert.Equal(!music, SGame.User.MusicEnable.Value);

        Click(game, "Resume");
        Assert.False(popups.IsPopupActive(PopupID.Pause));
        Assert.Equal(1f, Engine.Timing.Time.TimeScale);
    }
}
