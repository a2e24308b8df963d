using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Lights that blink by fading. Inert here.</summary>
public class BgBlinkLightFadeFx : Component
{
    public CanvasGroup[]? blinkLights;

    public void Init() { }
    public void OnDoFade() { }
    public void ResetAnim() { }
}
