using System.Numerics;

namespace Sinkwhirl.Engine.Inputs;

/// <summary>
/// What a host read from its devices for one frame: the pointer (the mouse standing in for the single touch) as it
/// is at the end of the frame, the presses and releases that led there in the order they happened, and the keys
/// held down. Hosts fill one and hand it to <see cref="InputState.Apply"/>, which takes the queued presses and
/// releases. A press and release between two frames are only seen through the queue: the state alone shows nothing.
/// </summary>
public sealed class InputFrame
{
    internal readonly bool[] KeysDown = new bool[InputState.KeySlots];
    private readonly List<PointerEvent> m_pointerEvents = new(8);

    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }

    /// <summary>The presses and releases queued since the frame was last applied, oldest first.</summary>
    public IReadOnlyList<PointerEvent> PointerEvents => m_pointerEvents;

    /// <summary>Queues a press or release at a position; <see cref="PointerDown"/> is left for the host to set.</summary>
    public void AddPointerEvent(PointerAction action, Vector2 position) => m_pointerEvents.Add(new PointerEvent(action, position));

    public void SetKey(Key key, bool down) => KeysDown[(int)key] = down;

    public bool IsKeyDown(Key key) => KeysDown[(int)key];

    public void ReleaseAllKeys() => Array.Clear(KeysDown);

    internal void ClearPointerEvents() => m_pointerEvents.Clear();
}
