namespace Sinkwhirl.Engine.UI;

/// <summary>A run of triangles of one graphic that share a texture (or a run of draw order with one texture), with their bounds on the screen.</summary>
internal struct CanvasDrawItem
{
    public uint Texture;
    public int First;
    public int Count;
    public float MinX, MinY, MaxX, MaxY;

    public readonly bool Overlaps(in CanvasDrawItem other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;
}
