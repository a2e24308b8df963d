using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>What is saved of a skin.</summary>
public class SkinSave : SaveObject
{
    public bool isUnlocked;
    public int rewardedVideoWatchedAmount;
}
