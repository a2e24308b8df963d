/*
 * Replaces the state, chest icon and claim steps without calling the base, so changes to those
 * steps in MissionPassRewardView do not reach this class.
 */
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>A reward on the free track.</summary>
public class MissionPassRewardFreeView : MissionPassRewardView
{
    public override void SetState(RewardState state, bool hasAnimation) { }
    public override Sprite? GetChestIcon() => null;
    public override void OnClaim() { }
}
