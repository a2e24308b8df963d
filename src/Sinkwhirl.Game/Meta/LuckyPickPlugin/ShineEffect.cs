using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>A shine that sweeps over a row of rectangles. Inert here.</summary>
public class ShineEffect : Component
{
    public RectTransform[]? rects;

    private bool _isStarted;

    public void ResetScale() { }
    public void OnStartEffect(RectTransform rect) { }
    public void EffectHandler(RectTransform r) { }
}
