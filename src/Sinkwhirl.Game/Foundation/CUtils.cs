using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Small helpers over lists, hierarchies and signed random draws.</summary>
public static class CUtils
{
    /// <summary>The next node, wrapping to the first after the last.</summary>
    public static LinkedListNode<T> Next<T>(this LinkedListNode<T> node) => node.Next ?? node.List!.First!;

    /// <summary>The previous node, wrapping to the last before the first.</summary>
    public static LinkedListNode<T> Previous<T>(this LinkedListNode<T> node) => node.Previous ?? node.List!.Last!;

    /// <summary>Whether the device is a tablet of the kind whose model name begins with "ipad"; never on the desktop.</summary>
    public static bool IsIpad() => DeviceModel.Trim().ToLowerInvariant().StartsWith("ipad", StringComparison.Ordinal);

    /// <summary>The device's model name; the desktop build has none.</summary>
    internal static string DeviceModel { get; set; } = string.Empty;

    /// <summary>The objects of the root and all its descendants, in the order of <see cref="TransformExtension.GetAllChildren"/>.</summary>
    public static List<SceneObject> GetAllGameObjects(SceneObject root) => root.Transform.GetAllChildren().ConvertAll(t => t.Owner);

    /// <summary>A float between min and max, negated when a second coin draw is below one half.</summary>
    public static float RandomWithSign(float min, float max)
    {
        float x = EngineRandom.Range(min, max);
        float u = EngineRandom.Value;
        return u < 0.5f ? -x : x;
    }
}
