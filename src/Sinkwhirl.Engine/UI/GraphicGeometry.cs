using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// What one graphic last handed the painter (its quads, by texture), and what it was built from: while none of that
/// changes, the graphic's quads are copied instead of built again.
/// </summary>
internal sealed class GraphicGeometry
{
    public CanvasVertex[] Vertices = [];
    public CanvasDrawItem[] Items = [];
    public int VertexCount;
    public int ItemCount;

    public long PainterStamp;
    public Matrix3x2 ToScreen;
    public Color Color;
    public UIRect Rect;

    public bool BuiltFrom(long painterStamp, in Matrix3x2 toScreen, Color color, UIRect rect) =>
        PainterStamp == painterStamp && ToScreen == toScreen && Color == color && Rect == rect;
}
