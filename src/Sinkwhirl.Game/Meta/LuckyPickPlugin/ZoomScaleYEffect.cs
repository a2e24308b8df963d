using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>Stretches one rectangle along Y. Inert here.</summary>
public class ZoomScaleYEffect : Component
{
    public RectTransform? rect;
    public float initDuration;

    public void EffectHandler() { }
    public void ResetEffect() { }
}
