using Raylib_cs;

namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// A texture a camera draws into (see <see cref="Camera.TargetTexture"/>), with its own depth buffer; prop icons
/// are baked this way. It is created in the graphics context on first use; <see cref="ToTexture"/> copies what
/// was drawn into an ordinary, upright <see cref="Texture"/> for the UI.
/// </summary>
public sealed class RenderTexture : IDisposable, IGpuResource
{
    private RenderTexture2D m_native;
    private bool m_created;

    public RenderTexture(int width, int height, string name = "RenderTexture")
    {
        if (width <= 0 || height <= 0 || width > 8192 || height > 8192)
            throw new ArgumentOutOfRangeException(nameof(width), $"Render texture '{name}' needs a size from 1 to 8192; got {width} x {height}.");
        Name = name;
        Width = width;
        Height = height;
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public bool IsDisposed { get; private set; }

    /// <summary>True once something was drawn into it in the current graphics context.</summary>
    public bool HasContent { get; internal set; }

    internal RenderTexture2D Native
    {
        get
        {
            ObjectDisposedException.ThrowIf(IsDisposed, this);
            if (m_created) return m_native;
            m_native = Raylib.LoadRenderTexture(Width, Height);
            if (m_native.Id == 0) throw new InvalidOperationException($"Render texture '{Name}' ({Width} x {Height}) could not be created.");
            Raylib.SetTextureFilter(m_native.Texture, TextureFilter.Bilinear);
            m_created = true;
            GpuResources.Track(this);
            return m_native;
        }
    }

    /// <summary>
    /// A copy of the drawn pixels as a texture the right way up (render targets are stored bottom row first).
    /// Without a graphics context, or before anything was drawn, the copy is fully transparent.
    /// </summary>
    public Texture ToTexture(string? name = null)
    {
        ObjectDisposedException.ThrowIf(IsDisposed, this);
        name ??= Name;
        if (!Graphics.IsAvailable || !HasContent) return new Texture(Width, Height, new byte[Width * Height * 4], name);
        Rlgl.DrawRenderBatchActive();
        var image = Raylib.LoadImageFromTexture(Native.Texture);
        try
        {
            Raylib.ImageFlipVertical(ref image);
            return Texture.FromImage(image, name);
        }
        finally
        {
            Raylib.UnloadImage(image);
        }
    }

    public void Dispose()
    {
        if (IsDisposed) return;
        ((IGpuResource)this).ReleaseGpu();
        IsDisposed = true;
    }

    void IGpuResource.ReleaseGpu()
    {
        if (!m_created) return;
        if (Graphics.IsAvailable) Raylib.UnloadRenderTexture(m_native);
        m_native = default;
        m_created = false;
        HasContent = false;
        GpuResources.Forget(this);
    }

    public override string ToString() => $"RenderTexture '{Name}' ({Width} x {Height})";
}
