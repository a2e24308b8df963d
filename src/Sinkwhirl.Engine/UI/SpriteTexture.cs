namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Pixels for sprites: RGBA, 8 bits a channel, rows from the top. Made from data or generated procedurally; the
/// window host uploads them to the graphics device the first time they are drawn, the headless host never does.
/// </summary>
public sealed class SpriteTexture
{
    private readonly byte[] m_pixels;

    // The device texture and the drawing context it belongs to; a new window uploads again.
    internal uint DeviceId;
    internal int DeviceGeneration;

    public SpriteTexture(string name, int width, int height, byte[] rgba)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(rgba);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}': the size must be positive, got {width} x {height}.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Texture '{name}': {width} x {height} needs {width * height * 4} bytes of RGBA, got {rgba.Length}.", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        m_pixels = rgba;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }

    internal ReadOnlySpan<byte> Pixels => m_pixels;

    /// <summary>Makes a texture by asking <paramref name="pixel"/> for the colour at each pixel (x right, y down from the top).</summary>
    public static SpriteTexture Generate(string name, int width, int height, Func<int, int, Color> pixel)
    {
        ArgumentNullException.ThrowIfNull(pixel);
        if (width <= 0 || height <= 0)
            throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}': the size must be positive, got {width} x {height}.");
        var data = new byte[width * height * 4];
        for (int y = 0; y < height; y++)
        for (int x = 0; x < width; x++)
        {
            var c = pixel(x, y);
            int i = (y * width + x) * 4;
            data[i] = ToByte(c.R);
            data[i + 1] = ToByte(c.G);
            data[i + 2] = ToByte(c.B);
            data[i + 3] = ToByte(c.A);
        }
        return new SpriteTexture(name, width, height, data);
    }

    internal static byte ToByte(float channel) => (byte)Math.Clamp((int)MathF.Round(channel * 255f), 0, 255);

    public override string ToString() => $"SpriteTexture '{Name}' {Width}x{Height}";
}
