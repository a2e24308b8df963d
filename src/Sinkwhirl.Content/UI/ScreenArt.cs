using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The shared look of the launch and loading screens: a portrait canvas, the sky-to-sea backdrop, the outlined
/// title, a rounded bar and plain text, built from images and labels.
/// </summary>
internal static class ScreenArt
{
    public static readonly Vector2 ReferenceResolution = new(540, 960);

    public static readonly Color Ink = Color.FromHex("#1E3F7A");
    public static readonly Color TitleFill = Color.FromHex("#FFDA3A");
    public static readonly Color TitleOutline = Color.FromHex("#244A94");
    public static readonly Color TitleEdge = Color.FromHex("#FF9A1F");
    public static readonly Color BarTrack = Color.FromHex("#2B6CB3");
    public static readonly Color BarRim = Color.White.WithAlpha(0.85f);
    public static readonly Color BarFill = Color.FromHex("#FFC531");
    public static readonly Color BarShine = Color.FromHex("#FFF2A8").WithAlpha(0.8f);

    private static readonly Lazy<Sprite> s_backdrop = new(() => Sprite.Generate("SkyToSea", 4, 480, BackdropPixel));

    /// <summary>A root canvas laid out at the portrait reference resolution, expanded to hold all of it, drawn in front at <paramref name="sortOrder"/>.</summary>
    public static RectTransform Canvas(SceneObject root, int sortOrder)
    {
        var rect = RectTransform.Of(root);
        root.AddComponent<Canvas>().SortOrder = sortOrder;
        var scaler = root.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = ReferenceResolution;
        // The whole picture stays on screen at any window shape; the backdrop stretches to the edges.
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;
        return rect;
    }

    /// <summary>The sky fading into the sea over the whole canvas; it also stops the pointer reaching what lies behind.</summary>
    public static void Backdrop(RectTransform canvas)
    {
        var rect = RectTransform.Create("Backdrop", canvas);
        rect.Stretch();
        var image = rect.Owner.AddComponent<Image>();
        image.Sprite = s_backdrop.Value;
    }

    /// <summary>A puffy cloud of overlapping discs, centred at <paramref name="position"/>.</summary>
    public static void Cloud(RectTransform parent, string name, Vector2 position, float size, float alpha)
    {
        var cloud = Empty(name, parent, position, new Vector2(size * 2f, size));
        var white = Color.White.WithAlpha(alpha);
        Shape("Base", cloud, new Vector2(0, -size * 0.22f), new Vector2(size * 1.9f, size * 0.5f), white, ImageShape.RoundedRectangle, size * 0.25f);
        Shape("Left", cloud, new Vector2(-size * 0.5f, -size * 0.05f), new Vector2(size * 0.7f, size * 0.7f), white, ImageShape.Circle);
        Shape("Top", cloud, new Vector2(size * 0.05f, size * 0.12f), new Vector2(size, size), white, ImageShape.Circle);
        Shape("Right", cloud, new Vector2(size * 0.55f, -size * 0.08f), new Vector2(size * 0.6f, size * 0.6f), white, ImageShape.Circle);
    }

    /// <summary>The hole seen from above at a slant: a violet rim around a dark pit, darker at its heart.</summary>
    public static void Hole(RectTransform parent, Vector2 position, float width)
    {
        var hole = Empty("Hole", parent, position, new Vector2(width, width * 0.42f));
        Shape("Rim", hole, Vector2.Zero, new Vector2(width, width * 0.42f), Color.FromHex("#6B5BD2"), ImageShape.Circle);
        Shape("Pit", hole, new Vector2(0, -width * 0.015f), new Vector2(width * 0.89f, width * 0.36f), Color.FromHex("#1A1433"), ImageShape.Circle);
        Shape("Depth", hole, new Vector2(0, -width * 0.045f), new Vector2(width * 0.53f, width * 0.18f), Color.FromHex("#0B0818"), ImageShape.Circle);
    }

    /// <summary>
    /// The game's name in chunky letters: a soft drop shadow, a thick outline made of offset copies, an orange
    /// lower edge and the golden fill on top, so the plain bold face reads round and bold like a sticker.
    /// </summary>
    public static RectTransform Title(RectTransform parent, string text, Vector2 position, float fontSize)
    {
        var box = Empty("Title", parent, position, new Vector2(ReferenceResolution.X, fontSize * 1.4f));
        float outline = fontSize * 0.06f;
        Layer(box, "Shadow", text, fontSize, TitleOutline.WithAlpha(0.35f), new Vector2(0, -outline * 1.6f));
        for (int i = 0; i < 12; i++)
        {
            float angle = i * MathF.PI * 2f / 12f;
            Layer(box, "Outline", text, fontSize, TitleOutline, new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * outline);
        }
        Layer(box, "Edge", text, fontSize, TitleEdge, new Vector2(0, -outline * 0.55f));
        Layer(box, "Fill", text, fontSize, TitleFill, Vector2.Zero);
        return box;
    }

    private static void Layer(RectTransform box, string name, string text, float fontSize, Color color, Vector2 offset) =>
        Text(name, box, text, fontSize, color, UIFont.DefaultBold).RectTransform.AnchoredPosition = offset;

    /// <summary>
    /// A rounded bar: a blue track with a light rim and a golden fill, with a shine along its top when
    /// <paramref name="shine"/> is set (for a fill that moves by its rectangle, which the shine follows).
    /// The returned fill is stretched over the inner track.
    /// </summary>
    public static (RectTransform Bar, RectTransform Fill) Bar(RectTransform parent, Vector2 position, Vector2 size, bool shine)
    {
        float radius = size.Y * 0.5f;
        var bar = Empty("ProgressBar", parent, position, size);
        var rim = Shape("Rim", bar, Vector2.Zero, Vector2.Zero, BarRim, ImageShape.RoundedRectangle, radius);
        rim.Stretch(-3, -3, -3, -3);
        var track = Shape("Track", bar, Vector2.Zero, Vector2.Zero, BarTrack, ImageShape.RoundedRectangle, radius);
        track.Stretch();
        var inner = RectTransform.Create("FillArea", bar);
        inner.Stretch(5, 5, 5, 5);
        var fill = Shape("Fill", inner, Vector2.Zero, Vector2.Zero, BarFill, ImageShape.RoundedRectangle, radius - 5);
        fill.Stretch();
        if (shine)
        {
            var strip = Shape("Shine", fill, Vector2.Zero, Vector2.Zero, BarShine, ImageShape.RoundedRectangle, (size.Y - 10) * 0.25f);
            strip.SetAnchors(new Vector2(0, 0.55f), new Vector2(1, 0.9f));
            strip.SizeDelta = new Vector2(-14, 0);
        }
        return (bar, fill);
    }

    public static RectTransform Empty(string name, RectTransform parent, Vector2 position, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        return rect;
    }

    public static RectTransform Shape(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, ImageShape shape, float radius = 0f)
    {
        var rect = Empty(name, parent, position, size);
        var image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return rect;
    }

    /// <summary>A label filling its parent.</summary>
    public static Label Text(string name, RectTransform parent, string text, float fontSize, Color color, UIFont font, TextAnchor alignment = TextAnchor.MiddleCenter)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        var label = rect.Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = fontSize;
        label.Color = color;
        label.Font = font;
        label.Alignment = alignment;
        return label;
    }

    /// <summary>Sky blue at the top, a pale haze at the horizon, then the sea deepening toward the bottom.</summary>
    private static Color BackdropPixel(int x, int y)
    {
        float t = y / 479f;
        Span<(float At, Color Color)> stops =
        [
            (0.00f, Color.FromHex("#5CC4FF")),
            (0.38f, Color.FromHex("#A8E4FF")),
            (0.47f, Color.FromHex("#E6F8FF")),
            (0.48f, Color.FromHex("#6FE0EA")),
            (0.75f, Color.FromHex("#2FBAD8")),
            (1.00f, Color.FromHex("#1C8FCB")),
        ];
        for (int i = 1; i < stops.Length; i++)
            if (t <= stops[i].At) return Color.Lerp(stops[i - 1].Color, stops[i].Color, (t - stops[i - 1].At) / (stops[i].At - stops[i - 1].At));
        return stops[^1].Color;
    }
}
