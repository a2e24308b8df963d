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
}
