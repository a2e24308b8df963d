using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Tells when the mesh renderer of its object comes into the view of a camera and when it leaves every camera's view.</summary>
public class RendererVisibleEvent : Component
{
    /// <summary>Holds the events back; set until the component wakes, so in play both always fire.</summary>
    public bool UseBoundTestInEditor = true;

    /// <summary>An editor reference that nothing reads.</summary>
    public MeshRenderer? Renderer;

#pragma warning disable CS0414 // Cleared when it wakes and read by nothing, as the scenes were authored.
    private bool m_isVisible;
#pragma warning restore CS0414

    public event Action? onBecameVisible;
    public event Action? onBecameInvisible;

    protected override void Awake()
    {
        UseBoundTestInEditor = false;
        m_isVisible = false;
    }

    protected override void OnBecameVisible()
    {
        if (!UseBoundTestInEditor) onBecameVisible?.Invoke();
    }

    protected override void OnBecameInvisible()
    {
        if (!UseBoundTestInEditor) onBecameInvisible?.Invoke();
    }
}
