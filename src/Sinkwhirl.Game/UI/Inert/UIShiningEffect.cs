using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that shines across a UI graphic. Inert here.</summary>
public class UIShiningEffect : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
