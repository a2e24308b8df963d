/*
 * Taps Escape during play, with and without the pause popup open, lets a second pass and checks
 * that popups, time scale and level are as before and no quit was requested. The press must also
 * be seen by Input, since a key that never arrived would leave everything unchanged too.
 */
using Sinkwhirl.Engine.Inputs;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

/// <summary>The back key (Escape on the desktop) reaches the game, and no screen of the game answers it: nothing reads it.</summary>
public class BackKeyTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_back_key_leaves_play_and_the_pause_popup_as_they_are(bool paused)
    {
        using var game = FirstLevel.Play();
        var popups = PopupManager.instance!;
        if (paused)
        {
            StateManager.instance!.StateGame.OnPauseClicked();
            game.StepSeconds(1f);
        }

        game.Host.Input.SetKey(Key.Escape, true);
        game.Step();
        // Read after the frame with the key down and before its release; the assert comes later.
        bool heard = Input.BackPressed;
        game.Host.Input.SetKey(Key.Escape, false);
        game.StepSeconds(1f);

        Assert.True(heard, "the back key reaches the game");
        Assert.Equal(paused, popups.IsPopupActive(PopupID.Pause));
        Assert.Equal(paused ? 1 : 0, popups.PopupCount);
        Assert.Equal(paused ? 0f : 1f, Engine.Timing.Time.TimeScale);
        Assert.False(game.Runtime.QuitRequested);
        Assert.True(FirstLevel.IsPlaying(), "the level is still the one in play");
    }
}
