using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>One corner of a UI quad in screen pixels, with its texture coordinate and colour (bytes, RGBA).</summary>
internal struct CanvasVertex(Vector2 position, Vector2 uv, uint rgba)
{
    public Vector2 Position = position;
    public Vector2 Uv = uv;
    public uint Rgba = rgba;
}
