using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The on-screen joystick. Until the joystick exists, enabling movement only records it.</summary>
public sealed class JoystickAdapter : Component
{
    public bool IsMovementEnabled { get; private set; }

    public void EnableMovementControl() => IsMovementEnabled = true;

    public void DisableMovementControl() => IsMovementEnabled = false;
}
