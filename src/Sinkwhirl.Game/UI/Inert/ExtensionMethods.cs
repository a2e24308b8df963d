using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Colour and alpha setters, anchored-position, show, hide, fade and scale helpers and a random generator. Inert here.</summary>
public static class ExtensionMethods
{
    public static void SetColor(this Graphic graphic, Color color) { }

    public static void SetAlpha(this Graphic graphic, float alpha) { }

    public static void SetAnchoredPosition(this RectTransform rect, Vector2 position) { }

    public static void Show(this CanvasGroup group) { }

    public static void Hide(this CanvasGroup group) { }

    public static void Fade(this CanvasGroup group, float alpha, float duration) { }

    public static void Scale(this Transform transform, float scale, float duration) { }

    public static System.Random? Random() => null;
}
