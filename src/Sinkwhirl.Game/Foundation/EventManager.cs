using System.Reflection;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// An event bus keyed by type texts. When it is made it creates one instance of every class of its module marked
/// with <see cref="GEventAttribute"/>, once per mark; objects add their methods marked with
/// <see cref="GEventMethodAttribute"/> as listeners. <see cref="Send(string)"/> runs the event objects and then the
/// listeners of one type text, each inside a guard that logs a failure and goes on. Each bus keeps its own event
/// objects and listeners; a send walks the lists as they were when it began, so listeners may come and go meanwhile,
/// and listeners whose scene component has been destroyed are not called.
/// </summary>
public sealed class EventManager
{
    private const BindingFlags ListenerMethods = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private readonly Dictionary<string, List<IEvent>> m_allEvents = new(StringComparer.Ordinal);
    private readonly Dictionary<string, List<EventListener>> m_listeners = new(StringComparer.Ordinal);
    private readonly Assembly m_module;

    private EventManager()
        : this(typeof(EventManager).Assembly)
    {
    }

    /// <summary>A bus over the marked classes of <paramref name="module"/>.</summary>
    internal EventManager(Assembly module)
    {
        m_module = module;
        Init();
    }

    /// <summary>The event objects by type text, in registration order.</summary>
    public IReadOnlyDictionary<string, List<IEvent>> allEvents => m_allEvents;

    /// <summary>This bus's listener records by type text, in registration order.</summary>
    public IReadOnlyDictionary<string, List<EventListener>> listeners => m_listeners;

    /// <summary>Rebuilds the event objects and forgets this bus's listeners.</summary>
    public void Init()
    {
        m_allEvents.Clear();
        m_listeners.Clear();
        foreach (var type in m_module.GetTypes())
        {
            foreach (var mark in type.GetCustomAttributes<GEventAttribute>(inherit: false))
            {
                object instance;
                try { instance = Activator.CreateInstance(type)!; }
                catch (Exception e) when (e is MissingMethodException or TargetInvocationException or MemberAccessException)
                {
                    Log.Error($"{type.Name}: {e}");
                    continue;
                }
                if (instance is IEvent handler) RegisterEvent(mark.Type, handler);
                else Log.Error(instance.GetType().Name + " 没有继承IEvent");
            }
        }
    }

    private void RegisterEvent(string eventType, IEvent e)
    {
        if (!m_allEvents.TryGetValue(eventType, out var list)) m_allEvents[eventType] = list = [];
        if (!list.Contains(e)) list.Add(e);
    }

    /// <summary>Adds <paramref name="obj"/>'s marked methods with no or one parameter as listeners, each registration once.</summary>
    public void Register(object obj)
    {
        ArgumentNullException.ThrowIfNull(obj);
        foreach (var method in obj.GetType().GetMethods(ListenerMethods))
        {
            var marks = method.GetCustomAttributes<GEventMethodAttribute>(inherit: false).ToList();
            if (marks.Count == 0) continue;
            int paramNum = method.GetParameters().Length;
            if (paramNum > 1) continue;
            foreach (var mark in marks)
            {
                var record = new EventListener(obj, mark.Type, method, paramNum);
                if (!m_listeners.TryGetValue(mark.Type, out var list)) m_listeners[mark.Type] = list = [];
                if (!list.Exists(l => l.IsEqual(record, paramNum))) list.Add(record);
            }
        }
    }

    /// <summary>Removes <paramref name="obj"/>'s records, and those of objects that are gone or destroyed.</summary>
    public void Unregister(object obj)
    {
        foreach (var list in m_listeners.Values)
            list.RemoveAll(l => l.obj is null || ReferenceEquals(l.obj, obj) || l.obj is EngineObject { IsDestroyed: true });
    }

    /// <summary>Runs the event objects' <see cref="IEvent.Handle()"/> and the parameterless listeners of <paramref name="type"/>.</summary>
    public void Send(string type)
    {
        if (m_allEvents.TryGetValue(type, out var events))
        {
            foreach (var e in events.ToArray())
                if (e is not null) Guard(type, e.Handle);
        }
        if (m_listeners.TryGetValue(type, out var records))
        {
            foreach (var record in records.ToArray())
                if (record.IsLive) Guard(type, () => Call(record, record.funcDelegate, type)());
        }
    }

    /// <summary>Runs the event objects' <see cref="IEvent.Handle(object)"/> and the one-argument listeners of <paramref name="type"/> with <paramref name="a"/>.</summary>
    public void Send<T>(string type, T a)
    {
        if (m_allEvents.TryGetValue(type, out var events))
        {
            foreach (var e in events.ToArray())
                if (e is not null) Guard(type, () => e.Handle(a!));
        }
        if (m_listeners.TryGetValue(type, out var records))
        {
            foreach (var record in records.ToArray())
                if (record.IsLive) Guard(type, () => Call(record, record.funcOneParamDelegate, type)(a!));
        }
    }

    private static TDelegate Call<TDelegate>(EventListener record, TDelegate? callable, string type) where TDelegate : Delegate =>
        callable ?? throw new InvalidOperationException(
            $"The listener {record.obj.GetType().Name}.{record.Method.Name} of \"{type}\" takes {record.ParamNum} argument(s).");

    private static void Guard(string type, Action call)
    {
        try { call(); }
        catch (Exception e)
        {
            var failure = e is TargetInvocationException { InnerException: { } inner } ? inner : e;
            Log.Error($"[EventManager] \"{type}\": {failure}");
        }
    }

    /// <summary>One registration of a listener method on an object, under one type text.</summary>
    public sealed class EventListener
    {
        internal EventListener(object obj, string type, MethodInfo method, int paramNum)
        {
            this.obj = obj;
            this.type = type;
            Method = method;
            ParamNum = paramNum;
            if (paramNum == 0) funcDelegate = () => method.Invoke(obj, null);
            else funcOneParamDelegate = data => method.Invoke(obj, [data]);
        }

        public object obj { get; }
        public string type { get; }

        /// <summary>Set for a listener method without parameters.</summary>
        public EventDelegate? funcDelegate { get; }

        /// <summary>Set for a listener method with one parameter.</summary>
        public EventOneParamDelegate? funcOneParamDelegate { get; }

        internal MethodInfo Method { get; }
        internal int ParamNum { get; }

        // A scene component that has been destroyed is not called into.
        internal bool IsLive => obj is not EngineObject { IsDestroyed: true };

        /// <summary>Whether the two records stand for the same registration of a method with <paramref name="paramNum"/> parameters.</summary>
        public bool IsEqual(EventListener l, int paramNum) =>
            ReferenceEquals(obj, l.obj) && type == l.type && paramNum switch
            {
                0 => funcDelegate is not null && l.funcDelegate is not null && Method == l.Method,
                1 => funcOneParamDelegate is not null && l.funcOneParamDelegate is not null && Method == l.Method,
                _ => false,
            };
    }
}
