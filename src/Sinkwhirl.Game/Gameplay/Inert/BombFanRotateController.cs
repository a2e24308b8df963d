/*
 * Takes calls to spin, reset or show the bomb and returns without touching the scene objects or
 * the bone.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Spins the bomb fan's blades. Inert here.</summary>
public class BombFanRotateController : Component
{
    public SceneObject? threeFly;
    public SceneObject? circleFly;
    public Transform? bone;
    public SceneObject? bombGObj;

    public void DoRotateFan() { }
    public void ResetAnim() { }
    public void SetActiveBombObj(bool active) { }
}
