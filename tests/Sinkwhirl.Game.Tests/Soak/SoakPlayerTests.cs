using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.UI;
using Sinkwhirl.SoakRun;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Soak;

public class SoakPlayerTests
{
    /// <summary>
    /// Found by the soak run with seed 8: the player went for the pause button while the offline panel covered it, the
    /// last goal card completed meanwhile, and the player waited on for the button behind the level-complete popup.
    /// </summary>
    [Fact]
    public void A_tap_whose_end_comes_about_while_the_button_is_out_of_reach_is_not_waited_for()
    {
        using var game = FirstLevel.Play();
        game.StepSeconds(2f);
        game.Runtime.Device.Reachability = NetworkReachability.NotReachable;
        var offline = SceneObject.FindFirst<NetworkCheck>(includeInactive: true)!;
        Assert.True(game.Host.StepUntil(() => offline.TouckMask.Enabled, 120), "the offline panel takes every touch");
        var level = LevelController.LevelBehavior!;
        foreach (var (_, props) in level.GoalPropData.Where(g => level.GoalData.ContainsKey(g.Key)).ToList())
            foreach (var prop in props.ToList()) prop.DebugEat();

        var player = new SoakPlayer(game, new Random(1), new SoakReport());
        player.Press(StateManager.instance!.StateGame.pauseButton!, () => PopupManager.instance!.IsPopupActive(PopupID.Pause) || SinkwhirlAsset.LevelNum != 1, "the pause button");

        Assert.Equal(2, SinkwhirlAsset.LevelNum);
        Assert.False(PopupManager.instance!.IsPopupActive(PopupID.Pause));
    }
}
