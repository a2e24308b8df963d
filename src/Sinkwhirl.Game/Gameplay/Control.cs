namespace Sinkwhirl.Game.Gameplay;

/// <summary>The registry of the current input control.</summary>
public static class Control
{
    public static IControlBehavior? currentControl;
    public static InputType inputType = InputType.UIJoystick;
}
