using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>Cross-fades the tint of every graphic of a button, the button's own included, in real time.</summary>
internal static class GraphicTint
{
    /// <summary>Fades every active graphic on <paramref name="root"/> and below it to <paramref name="color"/>; <paramref name="scratch"/> is reused.</summary>
    public static void CrossFadeAll(SceneObject root, List<Graphic> scratch, Color color, float duration)
    {
        scratch.Clear();
        root.GetComponentsInChildren(scratch);
        foreach (var graphic in scratch) graphic.CrossFadeColor(color, duration);
        scratch.Clear();
    }
}
