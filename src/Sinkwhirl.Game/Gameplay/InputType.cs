/*
 * Names two input kinds with fixed numbers; default(InputType) is Keyboard.
 */
namespace Sinkwhirl.Game.Gameplay;

public enum InputType
{
    Keyboard = 0,
    UIJoystick = 1,
}
