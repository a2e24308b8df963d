using Raylib_cs;
using Pixel = Raylib_cs.Color;

namespace Sinkwhirl.TestSupport;

/// <summary>The pixels of a saved screenshot.</summary>
public sealed class Screenshot
{
    private readonly Pixel[,] m_pixels;

    public Screenshot(string path)
    {
        Path = path;
        var image = Raylib.LoadImage(path);
        try
        {
            Width = image.Width;
            Height = image.Height;
            m_pixels = new Pixel[Width, Height];
            for (int y = 0; y < Height; y++)
                for (int x = 0; x < Width; x++)
                    m_pixels[x, y] = Raylib.GetImageColor(image, x, y);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public string Path { get; }
    public int Width { get; }
    public int Height { get; }

    public Pixel this[int x, int y] => m_pixels[x, y];

    public Pixel At(System.Numerics.Vector3 screenPoint) => m_pixels[(int)screenPoint.X, (int)screenPoint.Y];

    /// <summary>The mean position of the pixels that pass <paramref name="match"/>, and how many there are.</summary>
    public (float X, float Y, int Count) Centroid(Func<Pixel, bool> match)
    {
        double sx = 0, sy = 0;
        int count = 0;
        for (int y = 0; y < Height; y++)
            for (int x = 0; x < Width; x++)
                if (match(m_pixels[x, y])) { sx += x; sy += y; count++; }
        return count == 0 ? (float.NaN, float.NaN, 0) : ((float)(sx / count), (float)(sy / count), count);
    }

    public static bool IsRed(Pixel c) => c.R > 120 && c.G < 80 && c.B < 80;
    public static bool IsBlue(Pixel c) => c.B > 120 && c.R < 80 && c.G < 100;

    public static int Distance(Pixel a, Pixel b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
