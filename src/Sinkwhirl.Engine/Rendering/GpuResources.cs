namespace Sinkwhirl.Engine.Rendering;

/// <summary>Something that holds objects in the graphics context: a mesh's buffers, a texture, a shader program.</summary>
internal interface IGpuResource
{
    /// <summary>Frees the GPU side; the resource uploads again when it is next drawn in a live context.</summary>
    void ReleaseGpu();
}

/// <summary>
/// The resources that have been uploaded to the current graphics context, so that all of them can be freed
/// before the window (and with it the context) closes.
/// </summary>
internal static class GpuResources
{
    private static readonly HashSet<IGpuResource> s_live = [];

    public static void Track(IGpuResource resource) => s_live.Add(resource);

    public static void Forget(IGpuResource resource) => s_live.Remove(resource);

    public static int LiveCount => s_live.Count;

    /// <summary>The resources uploaded now, for benchmarks and tests that look for what is never freed.</summary>
    public static IReadOnlyCollection<IGpuResource> Live => s_live;

    public static void ReleaseAll()
    {
        foreach (var resource in s_live.ToArray()) resource.ReleaseGpu();
        s_live.Clear();
    }
}
