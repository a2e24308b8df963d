namespace Sinkwhirl.Engine.UI;

/// <summary>A run of quads of one graphic that share a texture, with their bounds on the screen.</summary>
internal struct UIDrawItem
{
    public uint Texture;
    public int First;
    public int Count;
    public float MinX, MinY, MaxX, MaxY;

    public readonly bool Overlaps(in UIDrawItem other) =>
        MinX < other.MaxX && other.MinX < MaxX && MinY < other.MaxY && other.MinY < MaxY;
}
