/*
 * Declares a two-door tunnel whose opening, closing, pausing and reset calls are all empty. The
 * doors, speeds and offsets keep the values they are given.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>A tunnel whose two doors open over the hole and close again. Inert here.</summary>
public class ObjectTunnel : Component
{
    public SceneObject? leftDoor;
    public SceneObject? rightDoor;
    public float openX;
    public float closeAmount;
    public float openAmount;
    public float openDoorSpeed;
    public float closeDoorSpeed;
    public Routine? currentCoroutine;
    /// <summary>
    /// No method here changes it, so OpenHole and CloseHole do not mark the tunnel as busy.
    /// </summary>
    public bool inAction;
    public Vector3 origin;

    public void Reset() { }
    public void Pause() { }
    public void Play() { }
    public void OpenHole() { }
    public void CloseHole() { }
    public void openDoors() { }
    public void CloseDoors() { }
}
