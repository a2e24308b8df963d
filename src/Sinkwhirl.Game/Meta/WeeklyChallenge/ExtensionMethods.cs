using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>Alpha setters and the editor pivot of a rectangle. Inert here.</summary>
public static class ExtensionMethods
{
    public static void SetAlpha(this Graphic graphic, float alpha) { }
    public static void SetAlpha(this CanvasGroup group, float alpha) { }
    public static Vector2 GetEditorPivot(this RectTransform rect) => default;
}
