using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// Where the hole's pit and the ground come in the drawing order. Opaque things write depth, so the ground hides
/// whatever lies below it, and inside the hole's circle, where the <see cref="GroundShader"/> discards its fragments,
/// the pit's walls and whatever fell into the pit show through. The pit is drawn before the ground and the ground
/// before the props (<see cref="RenderQueue.Geometry"/>), so the cut-out ground is laid over a pit that is already
/// there and props tipping over the rim are tested against both.
/// </summary>
public static class GameRenderQueue
{
    public const int Pit = RenderQueue.Geometry - 100;
    public const int Ground = RenderQueue.Geometry - 50;
}
