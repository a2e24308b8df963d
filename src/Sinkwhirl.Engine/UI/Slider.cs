using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// A value between <see cref="MinValue"/> and <see cref="MaxValue"/>, shown left to right by stretching
/// <see cref="FillRect"/> over the part of its parent that the value covers and by placing <see cref="HandleRect"/>
/// at that point. Pressing or dragging on it sets the value while it is interactable.
/// </summary>
public class Slider : Selectable, IDragHandler
{
    private float m_min;
    private float m_max = 1f;
    private float m_value;
    private RectTransform? m_fillRect;
    private RectTransform? m_handleRect;

    public event Action<float>? ValueChanged;

    public float MinValue
    {
        get => m_min;
        set
        {
            RequireFinite(value, nameof(MinValue));
            m_min = value;
            SetValue(m_value, notify: true);
        }
    }

    public float MaxValue
    {
        get => m_max;
        set
        {
            RequireFinite(value, nameof(MaxValue));
            m_max = value;
            SetValue(m_value, notify: true);
        }
    }

    /// <summary>The value, kept between the bounds; setting it raises <see cref="ValueChanged"/> when it changes.</summary>
    public float Value
    {
        get => m_value;
        set => SetValue(value, notify: true);
    }

    /// <summary>The value as a fraction of the way from the minimum to the maximum.</summary>
    public float NormalizedValue
    {
        get => m_max == m_min ? 0f : (m_value - m_min) / (m_max - m_min);
        set
        {
            RequireFinite(value, nameof(NormalizedValue));
            Value = m_min + (m_max - m_min) * Math.Clamp(value, 0f, 1f);
        }
    }

    public RectTransform? FillRect
    {
        get => m_fillRect;
        set
        {
            m_fillRect = value;
            UpdateVisuals();
        }
    }

    public RectTransform? HandleRect
    {
        get => m_handleRect;
        set
        {
            m_handleRect = value;
            UpdateVisuals();
        }
    }

    /// <summary>Sets the value without raising <see cref="ValueChanged"/>.</summary>
    public void SetValueWithoutNotify(float value) => SetValue(value, notify: false);

    public override void OnPointerDown(PointerEventData pointer)
    {
        base.OnPointerDown(pointer);
        if (IsInteractable()) SetFromPointer(pointer.Position);
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (IsInteractable()) SetFromPointer(pointer.Position);
    }

    private void SetFromPointer(Vector2 screenPoint)
    {
        var track = m_fillRect?.ParentRect ?? m_handleRect?.ParentRect ?? RectTransform.Of(Owner);
        if (!track.ScreenPointToLocal(screenPoint, out var local)) return;
        var rect = track.Rect;
        if (rect.Width <= 0f) return;
        NormalizedValue = (local.X - rect.X) / rect.Width;
    }

    private void SetValue(float value, bool notify)
    {
        RequireFinite(value, nameof(Value));
        float low = MathF.Min(m_min, m_max), high = MathF.Max(m_min, m_max);
        value = Math.Clamp(value, low, high);
        bool changed = value != m_value;
        m_value = value;
        UpdateVisuals();
        if (changed && notify) ValueChanged?.Invoke(value);
    }

    private void UpdateVisuals()
    {
        float t = NormalizedValue;
        if (m_fillRect is not null)
        {
            m_fillRect.AnchorMin = new Vector2(0f, m_fillRect.AnchorMin.Y);
            m_fillRect.AnchorMax = new Vector2(t, m_fillRect.AnchorMax.Y);
        }
        if (m_handleRect is not null)
        {
            m_handleRect.AnchorMin = new Vector2(t, m_handleRect.AnchorMin.Y);
            m_handleRect.AnchorMax = new Vector2(t, m_handleRect.AnchorMax.Y);
        }
    }

    private void RequireFinite(float value, string name)
    {
        if (!float.IsFinite(value)) throw new ArgumentException($"{Owner}: {name} must be finite, got {value}.", nameof(value));
    }
}
