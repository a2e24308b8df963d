using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Small helpers over UI opacity and fades, lists, hierarchies and signed random draws.</summary>
public static class CUtils
{
    /// <summary>
    /// A routine that takes the group's alpha from what it is now to <paramref name="alpha"/> over
    /// <paramref name="duration"/> seconds of game time, one step per frame, and ends on exactly that alpha; a duration
    /// of 0 or less sets it on the first step.
    /// </summary>
    public static IEnumerator FadeIn(CanvasGroup group, float alpha, float duration) => Fade(group, alpha, duration);

    /// <summary>The same routine as <see cref="FadeIn"/>: the direction comes from the alpha it starts at.</summary>
    public static IEnumerator FadeOut(CanvasGroup group, float alpha, float duration) => Fade(group, alpha, duration);

    private static IEnumerator Fade(CanvasGroup group, float alpha, float duration)
    {
        float time = 0f;
        float start = group.Alpha;
        while (time < duration)
        {
            time += Time.Delta;
            group.Alpha = start + (alpha - start) * Math.Clamp(time / duration, 0f, 1f);
            yield return Wait.EndOfFrame;
        }
        group.Alpha = alpha;
    }

    public static void SetOpacity(Image image, float opacity) => image.Color = image.Color.WithAlpha(opacity);

    public static void SetOpacity(Billboard sprite, float opacity) => sprite.Color = sprite.Color.WithAlpha(opacity);

    /// <summary>Sets the opacity of the object's own sprite and of its direct children's; deeper ones are left alone.</summary>
    public static void SetSpriteOpacityWithChildren(SceneObject? obj, float opacity)
    {
        if (!obj.IsAlive()) return;
        if (obj!.GetComponent<Billboard>() is { } own) SetOpacity(own, opacity);
        for (int i = 0; i < obj.Transform.ChildCount; i++)
            if (obj.Transform.GetChild(i).Owner.GetComponent<Billboard>() is { } child) SetOpacity(child, opacity);
    }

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
