/*
 * Forwards static reads to the input state of the current runtime, looked up on each access, so
 * nothing is cached here.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.Inputs;

/// <summary>The running game's input for this frame.</summary>
public static class Input
{
    private static InputState State => EngineRuntime.Current.Input;

    public static Vector2 PointerPosition => State.PointerPosition;
    public static Vector2 PointerDelta => State.PointerDelta;
    public static bool IsPointerHeld => State.IsPointerHeld;
    /// <summary>
    /// A tap within one frame sets this and PointerWentUp together, while IsPointerHeld reads
    /// false.
    /// </summary>
    public static bool PointerWentDown => State.PointerWentDown;
    public static bool PointerWentUp => State.PointerWentUp;
    /// <summary>
    /// The state's own list, cleared and refilled by the next InputState.Apply; copy it to keep
    /// events.
    /// </summary>
    public static IReadOnlyList<PointerEvent> PointerEvents => State.PointerEvents;
    public static bool BackPressed => State.BackPressed;
    public static bool IsKeyDown(Key key) => State.IsKeyDown(key);
    public static bool WasKeyPressed(Key key) => State.WasKeyPressed(key);
}
