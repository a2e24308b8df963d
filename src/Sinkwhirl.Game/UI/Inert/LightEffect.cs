using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that shows a light effect on a loop. Inert here.</summary>
public class LightEffect : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
