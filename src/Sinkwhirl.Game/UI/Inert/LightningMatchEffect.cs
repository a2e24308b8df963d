using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that shows lightning over a match. Inert here.</summary>
public class LightningMatchEffect : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
