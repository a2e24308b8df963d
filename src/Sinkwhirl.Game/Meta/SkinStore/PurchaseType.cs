using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>How a skin is paid for.</summary>
public enum PurchaseType
{
    InGameCurrency = 0,
    RewardedVideo = 1,
}
