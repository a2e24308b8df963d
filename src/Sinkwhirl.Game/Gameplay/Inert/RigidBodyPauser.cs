using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Holds a body's velocities while play is paused. Inert here.</summary>
public class RigidBodyPauser
{
    public Vector3 pauseAngularVelocity;
    public Vector3 pauseVelocity;
    public Rigidbody? rig;

    public void PauseRig() { }
    public void ResumeRig() { }
    public void Reset() { }
}
