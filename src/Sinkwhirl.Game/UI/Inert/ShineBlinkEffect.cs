using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A graphic that shines and blinks. Inert here.</summary>
public class ShineBlinkEffect : Component
{
    public Graphic? graphic;
    public float duration;
    public float interval;
}
