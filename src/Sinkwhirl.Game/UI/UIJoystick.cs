using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A floating on-screen joystick: it appears where the finger goes down, the knob follows the finger, and a
/// finger that goes farther than <see cref="MoveRadius"/> drags the ring along behind it. The input is the
/// knob's offset from the centre in units of the radius, each axis between -1 and 1. Invisible while idle.
/// </summary>
public sealed class UIJoystick : Component
{
    /// <summary>The canvas the joystick is drawn on.</summary>
    public Canvas? UICanvas;

    /// <summary>The area in whose local space the joystick lives; the ring and the knob are its children.</summary>
    public RectTransform Container = null!;

    public RectTransform joystickBackground = null!;
    public RectTransform joystick = null!;

    /// <summary>Opacity 0 while idle, 1 while pressed.</summary>
    public CanvasGroup? CanvasGroup;

    /// <summary>The knob's reach from the centre, in the container's units.</summary>
    public float MoveRadius = 110f;

    private Vector2 m_centerPos;
    private bool m_pressed;
    private float horizontalValue;
    private float verticalValue;

    /// <summary>The centre of the ring in the container's space.</summary>
    public Vector2 CenterPosition => m_centerPos;

    public bool IsPressed => m_pressed;

    protected override void Awake() => SetOpacity(0f);

    /// <summary>A finger went down at a screen point (pixels, origin top left).</summary>
    public void OnPress(Vector2 screenPosition)
    {
        if (!Container.ScreenPointToLocal(screenPosition, out var point))
        {
            SetOpacity(0f);
            m_pressed = false;
            return;
        }
        SetOpacity(1f);
        m_pressed = true;
        m_centerPos = point;
        Place(joystick, point);
        Place(joystickBackground, point);
        horizontalValue = 0f;
        verticalValue = 0f;
    }

    /// <summary>The finger moved to a screen point while pressed.</summary>
    public void OnDrag(Vector2 screenPosition)
    {
        if (!m_pressed || !Container.ScreenPointToLocal(screenPosition, out var finger)) return;
        var offset = finger - m_centerPos;
        Place(joystick, finger);
        if (offset.Length() > MoveRadius)
        {
            m_centerPos = finger - Vector2.Normalize(offset) * MoveRadius;
            Place(joystickBackground, m_centerPos);
        }
        // A joystick with no reach has the centre under the finger and nothing to measure the offset against.
        var input = MoveRadius > 0f ? (finger - m_centerPos) / MoveRadius : Vector2.Zero;
        horizontalValue = input.X;
        verticalValue = input.Y;
    }

    /// <summary>The finger came up.</summary>
    public void OnRelease(Vector2 screenPosition)
    {
        SetOpacity(0f);
        m_pressed = false;
        horizontalValue = 0f;
        verticalValue = 0f;
    }

    public float GetHorizontalInput() => horizontalValue;

    public float GetVerticalInput() => verticalValue;

    /// <summary>Puts a child of the container with its pivot on a point of the container's own space.</summary>
    private void Place(RectTransform child, Vector2 point)
    {
        var area = Container.Rect;
        var anchorPoint = child.AnchorMin + (child.AnchorMax - child.AnchorMin) * child.Pivot;
        child.AnchoredPosition = point - (area.Min + area.Size * anchorPoint);
    }

    private void SetOpacity(float alpha)
    {
        if (CanvasGroup is not null) CanvasGroup.Alpha = alpha;
    }
}
