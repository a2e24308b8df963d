using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Sdk.Mediation;

/// <summary>The few UI pieces the desktop mediation draws its ads with.</summary>
internal static class SdkWidgets
{
    /// <summary>A root canvas kept across scene loads, in front of the game's own canvases.</summary>
    public static RectTransform Canvas(string name, int sortOrder)
    {
        var rect = RectTransform.Create(name);
        rect.Owner.KeepAlive();
        rect.Owner.AddComponent<Canvas>().SortOrder = sortOrder;
        var scaler = rect.Owner.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(1080, 1920);
        // The whole card stays on screen at any window shape, as the game's own canvases do.
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        return rect;
    }

    public static Image Box(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, ImageShape shape = ImageShape.RoundedRectangle, float radius = 0)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    public static Label Text(string name, RectTransform parent, string text, float size, Color color, bool bold = false)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        var label = rect.Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Font = bold ? UIFont.DefaultBold : UIFont.Default;
        return label;
    }
}
