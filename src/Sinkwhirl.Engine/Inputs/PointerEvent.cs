using System.Numerics;

namespace Sinkwhirl.Engine.Inputs;

/// <summary>One press or release of the pointer, where it happened, in screen pixels with the origin at the top left.</summary>
public readonly record struct PointerEvent(PointerAction Action, Vector2 Position)
{
    public bool IsPress => Action == PointerAction.Press;
}
