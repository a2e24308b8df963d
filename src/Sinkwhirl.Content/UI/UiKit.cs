using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>The small pieces every layout is made of: screen canvases, rounded boxes, icons, labels and raised buttons.</summary>
internal static class UiKit
{
    /// <summary>The resolution the layouts are designed at: a tall phone screen.</summary>
    public static readonly Vector2 ReferenceResolution = new(1080, 1920);

    /// <summary>A root canvas covering the screen, drawn by <paramref name="sortOrder"/>, expanded to hold the whole reference resolution.</summary>
    public static RectTransform ScreenCanvas(string name, int sortOrder, RectTransform? parent = null)
    {
        var rect = RectTransform.Create(name, parent);
        var canvas = rect.Owner.AddComponent<Canvas>();
        canvas.SortOrder = sortOrder;
        var scaler = rect.Owner.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = ReferenceResolution;
        // The whole design stays on screen at any window shape, so pieces laid out side by side never overlap.
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        return rect;
    }

    /// <summary>An empty rectangle at a position, anchored at <paramref name="anchor"/> of its parent.</summary>
    public static RectTransform Rect(string name, RectTransform parent, Vector2 position, Vector2 size, Vector2? anchor = null)
    {
        var rect = RectTransform.Create(name, parent);
        var a = anchor ?? new Vector2(0.5f);
        rect.SetAnchors(a, a);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    /// <summary>A rectangle stretched over its parent.</summary>
    public static RectTransform Fill(string name, RectTransform parent)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        return rect;
    }

    public static Image Box(string name, RectTransform parent, Vector2 position, Vector2 size, Color color,
        ImageShape shape = ImageShape.RoundedRectangle, float radius = 32f, Vector2? anchor = null, bool catchesPointer = false)
    {
        var image = Rect(name, parent, position, size, anchor).Owner.AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        image.CornerRadius = radius;
        image.RaycastTarget = catchesPointer;
        return image;
    }

    public static Image Circle(string name, RectTransform parent, Vector2 position, float diameter, Color color, Vector2? anchor = null) =>
        Box(name, parent, position, new Vector2(diameter), color, ImageShape.Circle, 0f, anchor);

    /// <summary>A sprite icon, tinted, keeping its proportions.</summary>
    public static Image Icon(string name, RectTransform parent, Sprite sprite, Vector2 position, float size, Color color)
    {
        var image = Box(name, parent, position, new Vector2(size), color, ImageShape.Rectangle, 0f);
        image.Sprite = sprite;
        image.PreserveAspect = true;
        return image;
    }

    /// <summary>A label filling a new rectangle at a position.</summary>
    public static Label Text(string name, RectTransform parent, string text, float fontSize, Color color, Vector2 position, Vector2 size,
        bool bold = true, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var label = Rect(name, parent, position, size).Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Font = bold ? UIFont.DefaultBold : UIFont.Default;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>A label over the whole of its parent.</summary>
    public static Label Caption(RectTransform parent, string text, float fontSize, Color color, bool bold = true)
    {
        var label = Fill("Label", parent).Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Font = bold ? UIFont.DefaultBold : UIFont.Default;
        return label;
    }

    /// <summary>A soft shadow under a box of the same shape.</summary>
    public static Image ShadowOf(RectTransform parent, Vector2 position, Vector2 size, ImageShape shape, float radius, float drop = 14f) =>
        Box("Shadow", parent, position - new Vector2(0, drop), size, UiPalette.Shadow, shape, radius);

    /// <summary>
    /// A raised candy button: a darker base under a bright face that holds the caption; the face is the pointer
    /// target and darkens while pressed. <paramref name="onClick"/> runs on a click.
    /// </summary>
    public static Button RaisedButton(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, string caption,
        Action onClick, float fontSize = 64f, ImageShape shape = ImageShape.RoundedRectangle, Sprite? icon = null) =>
        RaisedButton<Button>(name, parent, position, size, color, caption, onClick, fontSize, shape, icon);

    /// <summary>A raised candy button whose face carries a button of type <typeparamref name="T"/>.</summary>
    public static T RaisedButton<T>(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, string caption,
        Action onClick, float fontSize = 64f, ImageShape shape = ImageShape.RoundedRectangle, Sprite? icon = null) where T : Button, new()
    {
        var root = Rect(name, parent, position, size);
        float radius = MathF.Min(size.X, size.Y) * 0.5f;
        Box("Base", root, new Vector2(0, -12), size, UiPalette.Darker(color), shape, radius);
        var face = Box("Face", root, Vector2.Zero, size, color, shape, radius, catchesPointer: true);
        var button = face.Owner.AddComponent<T>();
        button.Clicked += onClick;
        if (icon is not null && caption.Length > 0)
        {
            Icon("Icon", face.RectTransform, icon, new Vector2(-size.X * 0.5f + size.Y * 0.55f, 0), size.Y * 0.55f, Color.White);
            Text("Label", face.RectTransform, caption, fontSize, Color.White, new Vector2(size.Y * 0.25f, 2), size);
        }
        else if (icon is not null) Icon("Icon", face.RectTransform, icon, Vector2.Zero, MathF.Min(size.X, size.Y) * 0.6f, Color.White);
        else Text("Label", face.RectTransform, caption, fontSize, Color.White, new Vector2(0, 2), size);
        return button;
    }
}
