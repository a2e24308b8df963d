using System.Numerics;

namespace Sinkwhirl.Engine.Inputs;

/// <summary>
/// This frame's input, with the edges (went down, went up) worked out against the previous frame. The pointer's
/// presses and releases of the frame are kept in the order they happened, so a tap that began and ended between
/// two frames still reads as a press followed by a release. Pointer positions are in screen pixels, origin at the
/// top left.
/// </summary>
public sealed class InputState
{
    internal const int KeySlots = 350;

    private readonly bool[] m_keys = new bool[KeySlots];
    private readonly bool[] m_previousKeys = new bool[KeySlots];
    private readonly List<PointerEvent> m_pointerEvents = new(8);

    public Vector2 PointerPosition { get; private set; }
    public Vector2 PointerDelta { get; private set; }
    public bool IsPointerHeld { get; private set; }
    public bool PointerWentDown { get; private set; }
    public bool PointerWentUp { get; private set; }

    /// <summary>
    /// This frame's presses and releases, oldest first. They alternate, the first one changes the state the previous
    /// frame ended in and the last one leaves the pointer as <see cref="IsPointerHeld"/> says.
    /// </summary>
    public IReadOnlyList<PointerEvent> PointerEvents => m_pointerEvents;

    /// <summary>True in the frame the device's back key (Escape on the desktop) was pressed.</summary>
    public bool BackPressed => WasKeyPressed(Key.Escape);

    public bool IsKeyDown(Key key) => m_keys[(int)key];

    public bool WasKeyPressed(Key key) => m_keys[(int)key] && !m_previousKeys[(int)key];

    public bool WasKeyReleased(Key key) => !m_keys[(int)key] && m_previousKeys[(int)key];

    /// <summary>Takes in a frame read by a host, and its queued pointer events.</summary>
    public void Apply(InputFrame frame)
    {
        bool wasHeld = IsPointerHeld;
        TakePointerEvents(frame, wasHeld);
        PointerDelta = wasHeld || frame.PointerDown || m_pointerEvents.Count > 0 ? frame.PointerPosition - PointerPosition : Vector2.Zero;
        PointerPosition = frame.PointerPosition;
        IsPointerHeld = frame.PointerDown;
        PointerWentDown = false;
        PointerWentUp = false;
        foreach (var pointerEvent in m_pointerEvents)
        {
            PointerWentDown |= pointerEvent.IsPress;
            PointerWentUp |= !pointerEvent.IsPress;
        }
        Array.Copy(m_keys, m_previousKeys, KeySlots);
        Array.Copy(frame.KeysDown, m_keys, KeySlots);
    }

    // A queued event that does not change the state (a second press while held) is dropped; a change of state that
    // no queued event explains (a host that only reads the button) becomes an event at the frame's position.
    private void TakePointerEvents(InputFrame frame, bool held)
    {
        m_pointerEvents.Clear();
        var queued = frame.PointerEvents;
        for (int i = 0; i < queued.Count; i++)
        {
            if (queued[i].IsPress == held) continue;
            m_pointerEvents.Add(queued[i]);
            held = queued[i].IsPress;
        }
        frame.ClearPointerEvents();
        if (held != frame.PointerDown)
            m_pointerEvents.Add(new PointerEvent(frame.PointerDown ? PointerAction.Press : PointerAction.Release, frame.PointerPosition));
    }
}
