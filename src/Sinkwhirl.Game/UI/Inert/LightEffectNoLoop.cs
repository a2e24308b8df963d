using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that shows a light effect once. Inert here.</summary>
public class LightEffectNoLoop : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
