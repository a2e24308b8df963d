using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Floating reward icons made from <see cref="FloatingRewardPrefab"/>. It registers as its singleton instance when it wakes.</summary>
public class FloatingRewardEffectController : MonoSingleton<FloatingRewardEffectController>
{
    public FloatingRewardPrefab? prefab;
    public RectTransform? container;
    public float floatDuration;
}
