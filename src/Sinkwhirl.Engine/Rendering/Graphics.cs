namespace Sinkwhirl.Engine.Rendering;

/// <summary>The drawing side of the running game: whether there is a graphics context, the lighting, and what the last frame cost.</summary>
public static class Graphics
{
    /// <summary>True while a window with a graphics context is open; the headless host never has one.</summary>
    public static bool IsAvailable { get; internal set; }

    /// <summary>The light, ambient and fog of the running game.</summary>
    public static Lighting Lighting => RenderWorld.Current.Lighting;

    /// <summary>Draw calls issued in the last frame drawn (meshes, sprite, text and particle batches).</summary>
    public static int DrawCalls => RenderWorld.Current.DrawCalls;

    /// <summary>Mesh renderers drawn in the last frame.</summary>
    public static int RenderersDrawn => RenderWorld.Current.RenderersDrawn;

    /// <summary>
    /// Draws <paramref name="source"/> over the whole of <paramref name="destination"/> (the screen when null),
    /// through <paramref name="material"/>'s shader and properties when one is given, else unchanged. Meant for
    /// <see cref="IImageEffect"/>; does nothing without a graphics context.
    /// </summary>
    public static void Blit(RenderTexture source, RenderTexture? destination, Material? material = null)
    {
        ArgumentNullException.ThrowIfNull(source);
        RenderSystem.Active?.Blit(source, destination, material);
    }
}
