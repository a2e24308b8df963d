namespace Sinkwhirl.Engine.Rendering;

/// <summary>
/// Tells the components that listen for <c>OnBecameVisible</c> and <c>OnBecameInvisible</c> when the mesh renderer
/// of their object comes into or leaves the view of the enabled cameras. Visibility is a test of the renderer's
/// world bounds against each camera's view volume (and culling mask), so it works the same on every host, with or
/// without a window. Only objects with a listening component are tested.
/// </summary>
internal sealed class VisibilityWatch : IFrameSystem
{
    private readonly EngineRuntime m_runtime;
    private readonly ComponentList m_watchers = new(static c => c.VisibilitySlot, static (c, i) => c.VisibilitySlot = i);
    private readonly Action<Component> m_check;

    public VisibilityWatch(EngineRuntime runtime)
    {
        m_runtime = runtime;
        m_check = Check;
    }

    public int Count => m_watchers.Count;

    public void Add(Component component) => m_watchers.Add(component);

    /// <summary>Stops watching; a component switched on again starts unseen and hears of the next sighting.</summary>
    public void Remove(Component component)
    {
        m_watchers.Remove(component);
        component.IsSeen = false;
    }

    public void RunFrame() => m_watchers.ForEach(m_check);

    private void Check(Component component)
    {
        bool seen = IsSeen(component.Owner);
        if (seen == component.IsSeen) return;
        component.IsSeen = seen;
        if (seen) component.CallOnBecameVisible();
        else component.CallOnBecameInvisible();
    }

    private bool IsSeen(SceneObject owner)
    {
        var renderer = owner.GetComponent<MeshRenderer>();
        if (renderer is not { IsActiveAndEnabled: true, Mesh: not null }) return false;
        var bounds = renderer.WorldBounds;
        var cameras = RenderWorld.Of(m_runtime).Cameras;
        for (int i = 0; i < cameras.Count; i++)
            if (cameras[i].Draws(owner.Layer) && cameras[i].CanSee(bounds)) return true;
        return false;
    }
}
