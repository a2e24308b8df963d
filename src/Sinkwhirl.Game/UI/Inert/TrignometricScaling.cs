using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An object that scales by a sine. Inert here.</summary>
public class TrignometricScaling : Component
{
    public float speed;
    public float amplitude;
    public float frequency;
}
