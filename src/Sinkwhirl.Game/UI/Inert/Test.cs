using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A test of rays: length, target, angle limit and layer mask. Inert here.</summary>
public class Test : Component
{
    public float rayLength;
    public Transform? target;
    public float angleLimit;
    public int layerMask;
}
