using System.Numerics;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine;

/// <summary>
/// Drives the component lifecycle: waking (batched while a scene or template is being built), enabling and
/// disabling as objects switch on and off, the pending starts, the update lists and the deferred destroys.
/// Switching objects on and off and destroying them allocate nothing once warm: the lists they gather into are lent.
/// </summary>
internal sealed class Lifecycle(EngineRuntime runtime)
{
    private readonly ComponentList m_updates = new(static c => c.UpdateSlot, static (c, i) => c.UpdateSlot = i);
    private readonly ComponentList m_lateUpdates = new(static c => c.LateUpdateSlot, static (c, i) => c.LateUpdateSlot = i);
    private readonly ComponentList m_fixedUpdates = new(static c => c.FixedUpdateSlot, static (c, i) => c.FixedUpdateSlot = i);
    private List<Component> m_pendingStarts = [];
    private List<Component> m_startsInProgress = [];
    private readonly List<EngineObject> m_pendingDestroys = [];
    private readonly List<Component> m_batchedWakes = [];
    private readonly ScratchLists<Component> m_componentLists = new();
    private readonly ScratchLists<(int Order, int Index, Component Component)> m_wakeLists = new();
    private int m_wakeBatchDepth;

    public int UpdateCount => m_updates.Count;

    /// <summary>Defers waking of components added until the returned scope ends; scopes nest.</summary>
    public WakeBatch BeginWakeBatch()
    {
        m_wakeBatchDepth++;
        return new WakeBatch(this);
    }

    internal void EndWakeBatch()
    {
        if (--m_wakeBatchDepth > 0 || m_batchedWakes.Count == 0) return;
        var batch = m_componentLists.Rent();
        batch.AddRange(m_batchedWakes);
        m_batchedWakes.Clear();
        foreach (var c in batch) c.IsWakeQueued = false;
        Wake(batch);
        m_componentLists.Return(batch);
    }

    public SceneObject Instantiate(Template template, Transform? parent, (Vector3 Position, Quaternion Rotation)? pose = null)
    {
        using (BeginWakeBatch())
        {
            var root = new SceneObject(template.Name, runtime);
            if (parent is not null) root.Transform.SetParent(parent, worldPositionStays: false);
            template.Build(root);
            // Placed before anything wakes: colliders enter the physics world where they are, not at the parent's origin.
            if (pose is var (position, rotation)) root.Transform.SetPositionAndRotation(position, rotation);
            return root;
        }
    }

    public void OnComponentAdded(Component component)
    {
        if (m_wakeBatchDepth > 0) QueueWake(component);
        else WakeOne(component);
    }

    private void QueueWake(Component component)
    {
        if (component.IsAwake || component.IsWakeQueued) return;
        component.IsWakeQueued = true;
        m_batchedWakes.Add(component);
    }

    public void OnComponentEnabledChanged(Component component)
    {
        if (!component.IsAwake) return;
        if (component.Enabled && component.Owner.ActiveInHierarchy) Enable(component);
        else Disable(component);
    }

    public void OnHierarchyActiveChanged(SceneObject root, bool active)
    {
        var components = m_componentLists.Rent();
        Collect(root, components);
        if (active)
        {
            if (m_wakeBatchDepth > 0)
            {
                foreach (var c in components) QueueWake(c);
            }
            else Wake(components);
        }
        else
        {
            foreach (var c in components) Disable(c);
            runtime.Routines.StopAllUnder(root);
        }
        m_componentLists.Return(components);
    }

    private static readonly Comparison<(int Order, int Index, Component Component)> s_wakeOrder =
        static (a, b) => a.Order != b.Order ? a.Order.CompareTo(b.Order) : a.Index.CompareTo(b.Index);

    /// <summary>Wakes the given components that are on active objects, by waking order, then enables them.</summary>
    private void Wake(IReadOnlyList<Component> candidates)
    {
        // A stable sort by waking order: components of one order keep the order they were added in.
        var ordered = m_wakeLists.Rent();
        for (int i = 0; i < candidates.Count; i++)
            if (!candidates[i].IsDestroyed) ordered.Add((HookTable.Of(candidates[i].GetType()).WakeOrder, i, candidates[i]));
        ordered.Sort(s_wakeOrder);

        foreach (var (_, _, component) in ordered) WakeOne(component);
        m_wakeLists.Return(ordered);
    }

    /// <summary>Wakes one component if it is on an active object, then enables it.</summary>
    private void WakeOne(Component component)
    {
        if (component.IsDestroyed || !component.Owner.ActiveInHierarchy) return;
        if (!component.IsAwake)
        {
            component.IsAwake = true;
            Invoke(component, static c => c.CallAwake(), "Awake");
        }
        if (component.Enabled && component.Owner.ActiveInHierarchy && !component.IsDestroyed) Enable(component);
    }

    private void Enable(Component component)
    {
        if (component.IsEnabledState || component.IsDestroyed) return;
        component.IsEnabledState = true;
        Invoke(component, static c => c.CallOnEnable(), "OnEnable");
        if (!component.IsEnabledState) return;
        if (component.IsStarted) JoinFrameLists(component);
        else if (!component.IsStartQueued)
        {
            component.IsStartQueued = true;
            m_pendingStarts.Add(component);
        }
    }

    private void Disable(Component component)
    {
        if (!component.IsEnabledState) return;
        component.IsEnabledState = false;
        m_updates.Remove(component);
        m_lateUpdates.Remove(component);
        m_fixedUpdates.Remove(component);
        if (component.WatchesVisibility) runtime.Visibility.Remove(component);
        Invoke(component, static c => c.CallOnDisable(), "OnDisable");
    }

    private void JoinFrameLists(Component component)
    {
        if (component.OverridesUpdate) m_updates.Add(component);
        if (component.OverridesLateUpdate) m_lateUpdates.Add(component);
        if (component.OverridesFixedUpdate) m_fixedUpdates.Add(component);
        if (component.WatchesVisibility) runtime.Visibility.Add(component);
    }

    /// <summary>Starts the components that were enabled before this frame; those enabled meanwhile wait a frame.</summary>
    public void RunPendingStarts()
    {
        if (m_pendingStarts.Count == 0) return;
        (m_pendingStarts, m_startsInProgress) = (m_startsInProgress, m_pendingStarts);
        foreach (var component in m_startsInProgress)
        {
            component.IsStartQueued = false;
            if (component.IsDestroyed || !component.IsEnabledState || component.IsStarted) continue;
            component.IsStarted = true;
            Invoke(component, static c => c.CallStart(), "Start");
            if (component.IsEnabledState && !component.IsDestroyed) JoinFrameLists(component);
        }
        m_startsInProgress.Clear();
    }

    public void RunUpdates() => m_updates.ForEach(static c => c.CallUpdate());

    public void RunLateUpdates() => m_lateUpdates.ForEach(static c => c.CallLateUpdate());

    public void RunFixedUpdates() => m_fixedUpdates.ForEach(static c => c.CallFixedUpdate());

    public void QueueDestroy(EngineObject target)
    {
        target.IsDestroyPending = true;
        m_pendingDestroys.Add(target);
    }

    /// <summary>Carries out the destroys asked for during the frame, including those asked for meanwhile.</summary>
    public void RunPendingDestroys()
    {
        for (int i = 0; i < m_pendingDestroys.Count; i++) DestroyNow(m_pendingDestroys[i]);
        m_pendingDestroys.Clear();
    }

    public void DestroyNow(EngineObject target)
    {
        if (target.IsDestroyed) return;
        switch (target)
        {
            case SceneObject obj: DestroyObject(obj); break;
            case Component component: DestroyComponent(component, detach: true, routinesStopped: false); break;
        }
    }

    private void DestroyObject(SceneObject obj)
    {
        var components = m_componentLists.Rent();
        Collect(obj, components);
        foreach (var c in components) Disable(c);
        runtime.Routines.StopAllUnder(obj);
        obj.Transform.DetachForDestroy();
        foreach (var c in components) DestroyComponent(c, detach: false, routinesStopped: true);
        MarkDestroyed(obj.Transform);
        m_componentLists.Return(components);
    }

    private void DestroyComponent(Component component, bool detach, bool routinesStopped)
    {
        if (component.IsDestroyed) return;
        Disable(component);
        if (!routinesStopped) runtime.Routines.StopAll(component);
        runtime.DelayedCalls.Cancel(component, null);
        component.IsDestroyed = true;
        component.IsDestroyPending = false;
        if (component.IsAwake) Invoke(component, static c => c.CallOnDestroy(), "OnDestroy");
        if (detach) component.Owner.RemoveComponent(component);
    }

    private static void MarkDestroyed(Transform transform)
    {
        transform.Owner.IsDestroyed = true;
        transform.Owner.IsDestroyPending = false;
        var children = transform.Children;
        for (int i = 0; i < children.Count; i++) MarkDestroyed(children[i]);
    }

    /// <summary>Calls a hook on every awake, live component, in scene order (used for pause and quit).</summary>
    public void Broadcast(IEnumerable<SceneObject> roots, Action<Component> hook, string hookName)
    {
        var components = new List<Component>();
        foreach (var root in roots) Collect(root, components);
        foreach (var c in components)
            if (c.IsAwake && !c.IsDestroyed) Invoke(c, hook, hookName);
    }

    private static void Collect(SceneObject root, List<Component> into)
    {
        into.AddRange(root.Components);
        // By index: a foreach over the read-only view would box its enumerator on every call.
        var children = root.Transform.Children;
        for (int i = 0; i < children.Count; i++) Collect(children[i].Owner, into);
    }

    private static void Invoke(Component component, Action<Component> hook, string hookName)
    {
        try { hook(component); }
        catch (Exception e) { Log.Exception(e, $"{component.GetType().Name}.{hookName} on '{component.Name}'"); }
    }
}

/// <summary>A scope during which newly added components wait to wake together.</summary>
internal readonly struct WakeBatch(Lifecycle lifecycle) : IDisposable
{
    public void Dispose() => lifecycle.EndWakeBatch();
}
