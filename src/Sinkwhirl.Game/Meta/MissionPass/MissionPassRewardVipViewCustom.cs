namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The game's vip-track reward.</summary>
public class MissionPassRewardVipViewCustom : MissionPassRewardVipView
{
    public override void OnRewardClicked() { }
}
