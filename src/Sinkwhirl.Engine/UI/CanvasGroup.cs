namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Opacity and input for a whole part of the UI tree. Groups nest: alphas multiply, and an element can be
/// used only while every group above it is <see cref="Interactable"/>. A group that does not
/// <see cref="BlocksRaycasts"/> lets the pointer pass through everything below it to what lies behind; a group
/// that blocks but is not interactable still stops the pointer while its buttons ignore it.
/// </summary>
public sealed class CanvasGroup : Component
{
    private RectTransform? m_rect;
    private float m_alpha = 1f;

    public float Alpha
    {
        get => m_alpha;
        set
        {
            if (float.IsNaN(value)) throw new ArgumentException($"{Owner}: the group's alpha must be a number.", nameof(value));
            m_alpha = Math.Clamp(value, 0f, 1f);
        }
    }

    public bool Interactable { get; set; } = true;

    public bool BlocksRaycasts { get; set; } = true;

    protected override void Awake() => Bind();

    protected override void OnDestroy()
    {
        if (m_rect is not null && m_rect.Group == this) m_rect.Group = null;
    }

    /// <summary>Whether the groups on <paramref name="rect"/> and above it all let elements be used.</summary>
    public static bool AllowsInteraction(RectTransform rect)
    {
        for (var r = rect; r is not null; r = r.ParentRect)
            if (r.Group is { IsActiveAndEnabled: true, Interactable: false }) return false;
        return true;
    }

    private void Bind()
    {
        m_rect = RectTransform.Of(Owner);
        if (m_rect.Group is { } other && other != this && !other.IsDestroyed)
            throw new InvalidOperationException($"{Owner} already has a canvas group.");
        m_rect.Group = this;
    }
}
