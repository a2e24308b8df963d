namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The game's free-track reward.</summary>
public class MissionPassRewardFreeViewCustom : MissionPassRewardFreeView
{
    public override void OnRewardClicked() { }
}
