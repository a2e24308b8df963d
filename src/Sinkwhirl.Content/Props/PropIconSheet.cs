using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Content.Props;

/// <summary>
/// Packs square icons into the cells of one texture, row by row, so the UI draws every icon from one texture.
/// Fill each cell's pixels, then <see cref="ToSprites"/> cuts the sheet into one sprite per cell.
/// </summary>
internal sealed class PropIconSheet
{
    private readonly byte[] m_pixels;
    private readonly string[] m_names;

    public PropIconSheet(string name, IReadOnlyList<string> cellNames, int cellSize)
    {
        ArgumentNullException.ThrowIfNull(cellNames);
        if (cellNames.Count == 0) throw new ArgumentException($"Icon sheet '{name}' needs at least one cell.", nameof(cellNames));
        ArgumentOutOfRangeException.ThrowIfLessThan(cellSize, 1);
        Name = name;
        CellSize = cellSize;
        m_names = [.. cellNames];
        Columns = (int)MathF.Ceiling(MathF.Sqrt(m_names.Length));
        int rows = (m_names.Length + Columns - 1) / Columns;
        Width = Columns * cellSize;
        Height = rows * cellSize;
        m_pixels = new byte[Width * Height * 4];
    }

    public string Name { get; }
    public int CellSize { get; }
    public int Columns { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Sets every pixel of cell <paramref name="cell"/> from <paramref name="pixel"/> (x right, y down, within the cell).</summary>
    public void Fill(int cell, Func<int, int, Color> pixel)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual((uint)cell, (uint)m_names.Length, nameof(cell));
        int left = cell % Columns * CellSize, top = cell / Columns * CellSize;
        for (int y = 0; y < CellSize; y++)
        {
            for (int x = 0; x < CellSize; x++)
            {
                Color c = pixel(x, y);
                int i = ((top + y) * Width + left + x) * 4;
                m_pixels[i] = ToByte(c.R);
                m_pixels[i + 1] = ToByte(c.G);
                m_pixels[i + 2] = ToByte(c.B);
                m_pixels[i + 3] = ToByte(c.A);
            }
        }
    }

    private static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);

    public Sprite[] ToSprites()
    {
        var texture = new SpriteTexture(Name, Width, Height, m_pixels);
        var sprites = new Sprite[m_names.Length];
        for (int cell = 0; cell < sprites.Length; cell++)
        {
            var region = new UIRect(cell % Columns * CellSize, cell / Columns * CellSize, CellSize, CellSize);
            sprites[cell] = new Sprite(m_names[cell], texture, region);
        }
        return sprites;
    }
}
