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

    public Pixel At(int x, int y) => m_pixels[x, y];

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

    /// <summary>The red, green and blue of a pixel, 0 to 255.</summary>
    public (int R, int G, int B) Rgb(int x, int y)
    {
        var c = m_pixels[x, y];
        return (c.R, c.G, c.B);
    }

    /// <summary>How many pixels of the rectangle from (left, top) to (right, bottom), exclusive, every <paramref name="step"/>-th in each direction, pass <paramref name="match"/>.</summary>
    public int Count(Func<Pixel, bool> match, int left, int top, int right, int bottom, int step = 1)
    {
        int count = 0;
        for (int y = top; y < bottom; y += step)
            for (int x = left; x < right; x += step)
                if (match(m_pixels[x, y])) count++;
        return count;
    }

    /// <summary>Every <paramref name="step"/>-th pixel in each direction, row by row from the top left.</summary>
    public IEnumerable<Pixel> Sample(int step)
    {
        for (int y = 0; y < Height; y += step)
            for (int x = 0; x < Width; x += step)
                yield return m_pixels[x, y];
    }

    /// <summary>How many pixels of the whole picture, every <paramref name="step"/>-th in each direction, pass <paramref name="match"/>.</summary>
    public int Count(Func<Pixel, bool> match, int step = 1) => Count(match, 0, 0, Width, Height, step);

    /// <summary>How many pixels of the rectangle lie within <paramref name="tolerance"/> (summed over the channels) of the colour.</summary>
    public int CountNear((int R, int G, int B) colour, int tolerance, int left, int top, int right, int bottom) =>
        Count(c => Math.Abs(c.R - colour.R) + Math.Abs(c.G - colour.G) + Math.Abs(c.B - colour.B) <= tolerance, left, top, right, bottom);

    /// <summary>Fails unless the pixel lies within <paramref name="tolerance"/> (summed over the channels) of <paramref name="expected"/>.</summary>
    public void AssertColour(Sinkwhirl.Engine.Color expected, int x, int y, int tolerance = 24)
    {
        var (r, g, b) = Rgb(x, y);
        int distance = Math.Abs(r - ToByte(expected.R)) + Math.Abs(g - ToByte(expected.G)) + Math.Abs(b - ToByte(expected.B));
        Assert.True(distance < tolerance, $"pixel ({x}, {y}) of {System.IO.Path.GetFileName(Path)} is ({r}, {g}, {b}), expected {expected}");
    }

    private static int ToByte(float channel) => Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);

    public static bool IsRed(Pixel c) => c.R > 120 && c.G < 80 && c.B < 80;
    public static bool IsBlue(Pixel c) => c.B > 120 && c.R < 80 && c.G < 100;

    public static int Distance(Pixel a, Pixel b) => Math.Abs(a.R - b.R) + Math.Abs(a.G - b.G) + Math.Abs(a.B - b.B);
}
