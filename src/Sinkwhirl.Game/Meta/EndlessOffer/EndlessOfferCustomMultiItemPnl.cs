using System.Numerics;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's several-reward panel, with the places and sizes of two and three rewards. Inert here.</summary>
public class EndlessOfferCustomMultiItemPnl : MultiItemPnl
{
    private Vector3[]? _threeRewardPositions;
    private Vector3[]? _twoRewardPositions;
    private float[]? _threeRewardScale;
    private float[]? _twoRewardScale;

    public override void SetData(List<RewardItemInSlot> rewardList) { }
}
