using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An object that turns by an angle on a loop. Inert here.</summary>
public class RotateLoopByAngleFx : Component
{
    public float speed;
    public float amplitude;
    public float frequency;
}
