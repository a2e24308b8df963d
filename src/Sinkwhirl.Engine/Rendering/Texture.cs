using Raylib_cs;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// An image for materials, sprites and particles: RGBA pixels in rows from the top, or a PNG file. The pixels
/// stay in memory and upload to the GPU on first use, so a texture can be made before the window opens and
/// outlives the graphics context.
/// </summary>
public sealed class Texture : IDisposable, IGpuResource
{
    private byte[] m_pixels;
    private Texture2D m_native;
    private bool m_uploaded;

    public Texture(int width, int height, ReadOnlySpan<byte> rgba, string name = "Texture")
    {
        if (width <= 0 || height <= 0) throw new ArgumentOutOfRangeException(nameof(width), $"Texture '{name}' needs a positive size; got {width} x {height}.");
        if (rgba.Length != width * height * 4)
            throw new ArgumentException($"Texture '{name}' of {width} x {height} needs {width * height * 4} bytes of RGBA; got {rgba.Length}.", nameof(rgba));
        Name = name;
        Width = width;
        Height = height;
        m_pixels = rgba.ToArray();
    }

    /// <summary>Reads a PNG file into a texture.</summary>
    public static Texture FromFile(string path)
    {
        if (!File.Exists(path)) throw new FileNotFoundException($"Texture file '{path}' does not exist.", path);
        var image = Raylib.LoadImage(path);
        try
        {
            if (image.Width <= 0) throw new InvalidDataException($"Texture file '{path}' is not an image raylib can read.");
            return FromImage(image, Path.GetFileNameWithoutExtension(path));
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public string Name { get; set; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>Smooth (bilinear) sampling; false samples the nearest pixel.</summary>
    public bool Smooth { get; set; } = true;

    public bool IsDisposed { get; private set; }

    /// <summary>The pixel at column x, row y from the top.</summary>
    public Color GetPixel(int x, int y)
    {
        if ((uint)x >= (uint)Width || (uint)y >= (uint)Height)
            throw new ArgumentOutOfRangeException(nameof(x), $"Pixel ({x}, {y}) is outside texture '{Name}' of {Width} x {Height}.");
        int i = (y * Width + x) * 4;
        return Color.FromBytes(m_pixels[i], m_pixels[i + 1], m_pixels[i + 2], m_pixels[i + 3]);
    }

    internal unsafe Texture2D Native
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (m_uploaded) return m_native;
            fixed (byte* data = m_pixels)
            {
                var image = new Image { Data = data, Width = Width, Height = Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                m_native = Raylib.LoadTextureFromImage(image);
            }
            Raylib.SetTextureFilter(m_native, Smooth ? TextureFilter.Bilinear : TextureFilter.Point);
            Raylib.SetTextureWrap(m_native, TextureWrap.Clamp);
            m_uploaded = true;
            GpuResources.Track(this);
            return m_native;
        }
    }

    /// <summary>A texture holding a copy of an image's pixels.</summary>
    internal static unsafe Texture FromImage(Image image, string name)
    {
        var copy = Raylib.ImageCopy(image);
        try
        {
            Raylib.ImageFormat(ref copy, PixelFormat.UncompressedR8G8B8A8);
            return new Texture(copy.Width, copy.Height, new ReadOnlySpan<byte>(copy.Data, copy.Width * copy.Height * 4), name);
        }
        finally
        {
            Raylib.UnloadImage(copy);
        }
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        ((IGpuResource)this).ReleaseGpu();
        IsDisposed = true;
        m_pixels = [];
    }

    void IGpuResource.ReleaseGpu()
    {
        if (!m_uploaded) return;
        if (Graphics.IsAvailable) Raylib.UnloadTexture(m_native);
        m_native = default;
        m_uploaded = false;
        GpuResources.Forget(this);
    }

    public override string ToString() => $"Texture '{Name}' ({Width} x {Height})";
}
