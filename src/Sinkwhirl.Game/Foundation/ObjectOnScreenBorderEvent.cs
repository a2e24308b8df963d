using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Tells when its object comes inside or goes outside the screen less <see cref="BorderMargin"/>, as the main
/// camera sees it. On its first frame it also tells where it starts, so an object that starts inside hears
/// <see cref="onInBorder"/> twice on that frame.
/// </summary>
public class ObjectOnScreenBorderEvent : Component
{
    /// <summary>The margin in viewport units, 0 to 1 across the screen.</summary>
    public float BorderMargin;

    private Transform? m_transform;
    private bool m_isInBorder;
    private bool m_inited;

    public event Action? onInBorder;
    public event Action? onOutBorder;

    protected override void Start()
    {
        m_transform = Transform;
        m_isInBorder = false;
    }

    protected override void Update()
    {
        var camera = Camera.Main;
        if (camera is null) return;
        var point = camera.WorldToViewportPoint((m_transform ?? Transform).Position);
        bool inside = point.X >= BorderMargin && point.X <= 1f - BorderMargin && point.Y >= BorderMargin && point.Y <= 1f - BorderMargin;
        if (inside && !m_isInBorder)
        {
            m_isInBorder = true;
            onInBorder?.Invoke();
        }
        else if (!inside && m_isInBorder)
        {
            m_isInBorder = false;
            onOutBorder?.Invoke();
        }

        if (m_inited) return;
        if (m_isInBorder) onInBorder?.Invoke();
        else onOutBorder?.Invoke();
        m_inited = true;
    }
}
