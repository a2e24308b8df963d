using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An object that turns by a sine. Inert here.</summary>
public class TrignometricRotation : Component
{
    public float speed;
    public float amplitude;
    public float frequency;
}
