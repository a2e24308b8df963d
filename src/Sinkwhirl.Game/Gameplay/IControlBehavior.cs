/*
 * Lets the hole be steered through one contract: a polled vector, an on/off switch and listeners
 * for input activation.
 */
using System.Numerics;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>An input control that steers the hole.</summary>
public interface IControlBehavior
{
    Vector3 FormatInput();
    bool IsInputActive();
    void EnableControl();
    void DisableControl();
    void ResetControl();
    void AddOnInputActivatedListener(Action listener);
    void RemoveOnInputActivatedListener(Action listener);
}
