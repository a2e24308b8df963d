using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An object that turns at a steady speed. Inert here.</summary>
public class RotateMe : Component
{
    public float speed;
    public float amplitude;
    public float frequency;
}
