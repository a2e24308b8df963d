using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An atlas and bundle cache. Inert here: nothing is loaded.</summary>
public class LocalResourceManager
{
    public const string ATLAS_PATH = "Atlas";

    /// <summary>Seconds after which an unused entry would be removed.</summary>
    public const float RemoveTime = 300f;

    // The loaded atlases and bundles by path; nothing fills them here.
    private static Dictionary<string, ResourceData>? _atlasCache;
    private static Dictionary<string, ResourceData>? _bundleCache;

    /// <summary>Loads nothing: the value is none and the answer false.</summary>
    public static bool TryLoad<T>(string path, out T? value) where T : class
    {
        value = null;
        return false;
    }

    /// <summary>One cached resource.</summary>
    public sealed class ResourceData
    {
        public string? path;
        public object? asset;
        public float lastUsedTime;
    }
}
