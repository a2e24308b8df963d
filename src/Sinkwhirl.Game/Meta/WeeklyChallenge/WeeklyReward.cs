using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Enums;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>A checkpoint's reward: its kind, its amount and whether the amount counts minutes. Inert here.</summary>
public class WeeklyReward
{
    private int _quantity;
    private RewardQuantityType _quantityType;
    private string? _rewardType;

    public int Quantity => 0;
    public string RewardType => "";
    public RewardQuantityType QuantityType => default;

    public string GetQuantityStringFormat() => "";
    public Sprite? GetIcon() => null;
}
