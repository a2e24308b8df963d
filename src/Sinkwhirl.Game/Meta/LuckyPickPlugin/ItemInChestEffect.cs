using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The shine behind an item in a chest. Inert here.</summary>
public class ItemInChestEffect : Component
{
    public RectTransform? itemRect;
    public RectTransform? lightRect;
    public RectTransform? imageRect;

    private float _rotationTimePerRound;
    private Tween? _rotationTween;
    private Tween? _scaleTween;
}
