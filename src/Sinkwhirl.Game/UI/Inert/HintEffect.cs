using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that draws attention to a hint. Inert here.</summary>
public class HintEffect : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
