using Sinkwhirl.Engine;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.UI;

/// <summary>The persistent in-level page that owns the joystick.</summary>
public sealed class UIPersistent : Component
{
    public JoystickAdapter joystick = null!;
}
