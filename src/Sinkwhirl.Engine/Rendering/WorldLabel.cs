namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// A line of text at its object's position that faces the camera, like a <see cref="Billboard"/>: the stage
/// label above the hole, the floating "+cost". The height of a line is <see cref="FontSize"/> world units
/// times the object's scale; the text is centred on the position vertically and aligned by <see cref="Alignment"/>.
/// </summary>
public sealed class WorldLabel : Component
{
    private float m_fontSize = 1f;

    public string Text { get; set; } = string.Empty;

    public Color Color { get; set; } = Color.White;

    /// <summary>A darker copy drawn just behind and below the text, so it reads on any ground; clear for none.</summary>
    public Color ShadowColor { get; set; } = new(0f, 0f, 0f, 0.45f);

    public float FontSize
    {
        get => m_fontSize;
        set => m_fontSize = value > 0f && float.IsFinite(value) ? value : throw new ArgumentOutOfRangeException(nameof(FontSize), value, $"Label on '{Name}' needs a positive font size.");
    }

    public TextAlignment Alignment { get; set; } = TextAlignment.Center;

    /// <summary>The characters run from right to left, as a right-to-left language reads.</summary>
    public bool RightToLeft { get; set; }

    /// <summary>Drawn among sprites by ascending order.</summary>
    public int SortingOrder { get; set; }

    protected override void OnEnable() => RenderWorld.Of(Owner.Runtime).Labels.Add(this);

    protected override void OnDisable() => RenderWorld.Of(Owner.Runtime).Labels.Remove(this);
}
