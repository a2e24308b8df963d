using System.Numerics;

namespace Sinkwhirl.Engine.Inputs;

/// <summary>
/// What a host read from its devices for one frame: the pointer (the mouse standing in for the single touch)
/// and the keys held down. Hosts fill one and hand it to <see cref="InputState.Apply"/>.
/// </summary>
public sealed class InputFrame
{
    internal readonly bool[] KeysDown = new bool[InputState.KeySlots];

    public Vector2 PointerPosition { get; set; }
    public bool PointerDown { get; set; }

    public void SetKey(Key key, bool down) => KeysDown[(int)key] = down;

    public bool IsKeyDown(Key key) => KeysDown[(int)key];

    public void ReleaseAllKeys() => Array.Clear(KeysDown);
}
