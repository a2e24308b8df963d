using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The turning light behind a banner. Inert here.</summary>
public class BannerLightRotator : Component
{
    public RectTransform? lightRect;
    public float scale;
    public float rotateSpeedDelay;

    public void Init() { }
    public void DoRotate() { }
    public void ResetEffect() { }
}
