using System.Collections;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine;

/// <summary>
/// Behaviour attached to a <see cref="SceneObject"/>. The engine calls the lifecycle hooks in this order:
/// <list type="number">
/// <item><see cref="Awake"/> once, when the component first finds itself on an active object (components that
/// wake together, as a scene or template is built, wake by <see cref="WakeOrderAttribute"/> and then in the
/// order they were added);</item>
/// <item><see cref="OnEnable"/> right after <see cref="Awake"/> and whenever the component or its object is
/// switched back on;</item>
/// <item><see cref="Start"/> once, at the start of the first frame in which it is enabled, before its first
/// <see cref="Update"/>; a component switched off before then starts when it is next switched on;</item>
/// <item><see cref="Update"/> every frame, then <see cref="LateUpdate"/> after routines, tasks and physics;</item>
/// <item><see cref="FixedUpdate"/> right before every fixed physics step of the frame (none while the time scale is 0);</item>
/// <item><see cref="OnDisable"/> when the component or its object is switched off, and before destruction;</item>
/// <item><see cref="OnDestroy"/> at the end of the frame in which it was destroyed, if it ever woke.</item>
/// </list>
/// <see cref="OnApplicationPause"/> and <see cref="OnApplicationQuit"/> reach every awake component.
/// <see cref="OnTriggerEnter"/> and <see cref="OnTriggerExit"/> reach the active, enabled components of both objects
/// of a trigger pair after the physics step that found it start or stop overlapping, and, for a collider on a child
/// of a <see cref="Rigidbody"/>'s object, the components of that object too: once each, so no relay is needed.
/// <see cref="OnBecameVisible"/> and <see cref="OnBecameInvisible"/> reach the enabled components on an object with a
/// <see cref="Rendering.MeshRenderer"/> when its bounds come into the view of some camera or leave the view of all.
/// An exception thrown by a hook is logged and the frame goes on.
/// </summary>
public abstract class Component : EngineObject
{
    private bool m_enabled = true;
    private SceneObject? m_owner;

    // Lifecycle bookkeeping, owned by the Lifecycle.
    internal bool IsAwake;
    internal bool IsStarted;
    internal bool IsStartQueued;
    internal bool IsWakeQueued;
    internal bool IsEnabledState;
    internal int UpdateSlot = -1;
    internal int LateUpdateSlot = -1;
    internal int FixedUpdateSlot = -1;
    internal int VisibilitySlot = -1;
    internal bool IsSeen;

    /// <summary>The object this component is attached to.</summary>
    public SceneObject Owner => m_owner ?? throw new InvalidOperationException($"{GetType().Name} is not attached to an object.");

    public Transform Transform => Owner.Transform;

    /// <summary>Whether the component wants to run; it runs while it is enabled and its object is active.</summary>
    public bool Enabled
    {
        get => m_enabled;
        set
        {
            if (m_enabled == value) return;
            m_enabled = value;
            if (m_owner is not null && !IsDestroyed) m_owner.Runtime.Lifecycle.OnComponentEnabledChanged(this);
        }
    }

    /// <summary>True when the component is enabled, awake and on an object that is active in the hierarchy.</summary>
    public bool IsActiveAndEnabled => IsEnabledState;

    internal void Attach(SceneObject owner)
    {
        if (m_owner is not null) throw new InvalidOperationException($"{GetType().Name} is already attached to {m_owner}.");
        m_owner = owner;
        Name = owner.Name;
    }

    protected virtual void Awake() { }
    protected virtual void OnEnable() { }
    protected virtual void Start() { }
    protected virtual void Update() { }
    protected virtual void LateUpdate() { }

    /// <summary>Runs right before each fixed physics step, so forces added here act in that step.</summary>
    protected virtual void FixedUpdate() { }
    protected virtual void OnDisable() { }
    protected virtual void OnDestroy() { }
    protected virtual void OnApplicationPause(bool paused) { }
    protected virtual void OnApplicationQuit() { }

    /// <summary>A collider started overlapping a trigger of this object, or this object's collider started overlapping a trigger.</summary>
    protected virtual void OnTriggerEnter(Collider other) { }

    /// <summary>The overlap reported by <see cref="OnTriggerEnter"/> ended while both colliders were still in the physics world.</summary>
    protected virtual void OnTriggerExit(Collider other) { }

    /// <summary>The mesh renderer on this object came into the view of some camera.</summary>
    protected virtual void OnBecameVisible() { }

    /// <summary>The mesh renderer on this object left the view of every camera, or stopped drawing.</summary>
    protected virtual void OnBecameInvisible() { }

    // The engine calls the hooks through these, so subclasses override them as plain protected members.
    internal void CallAwake() => Awake();
    internal void CallOnEnable() => OnEnable();
    internal void CallStart() => Start();
    internal void CallUpdate() => Update();
    internal void CallLateUpdate() => LateUpdate();
    internal void CallFixedUpdate() => FixedUpdate();
    internal void CallOnBecameVisible() => OnBecameVisible();
    internal void CallOnBecameInvisible() => OnBecameInvisible();
    internal void CallOnDisable() => OnDisable();
    internal void CallOnDestroy() => OnDestroy();
    internal void CallOnApplicationQuit() => OnApplicationQuit();
    internal void CallOnApplicationPause(bool paused) => OnApplicationPause(paused);
    internal void CallOnTriggerEnter(Collider other) => OnTriggerEnter(other);
    internal void CallOnTriggerExit(Collider other) => OnTriggerExit(other);

    public T? GetComponent<T>() where T : class => Owner.GetComponent<T>();
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class => Owner.GetComponentInChildren<T>(includeInactive);
    public T? GetComponentInParent<T>() where T : class => Owner.GetComponentInParent<T>();

    /// <summary>
    /// Starts a frame-stepped routine: its first step runs at once, later steps when what it yielded is done
    /// (see <see cref="Wait"/>). The routine stops when this component's object is switched off or destroyed.
    /// </summary>
    public Routine StartRoutine(IEnumerator body) => Owner.Runtime.Routines.Start(this, body);

    public void StopRoutine(Routine? routine) => routine?.Stop();

    public void StopAllRoutines() => Owner.Runtime.Routines.StopAll(this);

    /// <summary>Calls the parameterless method named <paramref name="methodName"/> on this component after a delay in scaled seconds.</summary>
    public void Invoke(string methodName, float delaySeconds) => Owner.Runtime.DelayedCalls.Schedule(this, methodName, delaySeconds);

    /// <summary>Cancels the pending delayed calls of the named method, or all of them when no name is given.</summary>
    public void CancelInvoke(string? methodName = null) => Owner.Runtime.DelayedCalls.Cancel(this, methodName);

    public bool IsInvoking(string? methodName = null) => Owner.Runtime.DelayedCalls.IsPending(this, methodName);

    internal bool OverridesUpdate => HookTable.Of(GetType()).Update;
    internal bool OverridesLateUpdate => HookTable.Of(GetType()).LateUpdate;
    internal bool OverridesFixedUpdate => HookTable.Of(GetType()).FixedUpdate;
    internal bool WatchesVisibility => HookTable.Of(GetType()).Visibility;
}
