using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that fades in and out. Inert here.</summary>
public class FadeInFadeOut : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
