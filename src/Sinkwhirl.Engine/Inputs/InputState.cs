using System.Numerics;

namespace Sinkwhirl.Engine.Inputs;

/// <summary>
/// This frame's input, with the edges (went down, went up) worked out against the previous frame.
/// Pointer positions are in screen pixels, origin at the top left.
/// </summary>
public sealed class InputState
{
    internal const int KeySlots = 350;

    private readonly bool[] m_keys = new bool[KeySlots];
    private readonly bool[] m_previousKeys = new bool[KeySlots];

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    /// <summary>True in the frame the device's back key (Escape on the desktop) was pressed.</summary>
    public bool BackPressed => WasKeyPressed(Key.Escape);

    public bool IsKeyDown(Key key) => m_keys[(int)key];

    public bool WasKeyPressed(Key key) => m_keys[(int)key] && !m_previousKeys[(int)key];

    public bool WasKeyReleased(Key key) => !m_keys[(int)key] && m_previousKeys[(int)key];

    public void Apply(InputFrame frame)
    {
        bool wasHeld = IsPointerHeld;
        PointerDelta = wasHeld || frame.PointerDown ? frame.PointerPosition - PointerPosition : Vector2.Zero;
        PointerPosition = frame.PointerPosition;
        IsPointerHeld = frame.PointerDown;
        PointerWentDown = frame.PointerDown && !wasHeld;
        PointerWentUp = !frame.PointerDown && wasHeld;
        Array.Copy(m_keys, m_previousKeys, KeySlots);
        Array.Copy(frame.KeysDown, m_keys, KeySlots);
    }
}
