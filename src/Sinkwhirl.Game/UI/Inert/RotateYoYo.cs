using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An object that turns back and forth. Inert here.</summary>
public class RotateYoYo : Component
{
    public float speed;
    public float amplitude;
    public float frequency;
}
