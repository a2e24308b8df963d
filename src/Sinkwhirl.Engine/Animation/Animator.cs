using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Engine.Animation;

/// <summary>
/// A small state machine of named states, built in code. Each layer plays one state at a time; bool, float and
/// trigger parameters drive its transitions; events keyed in states reach <see cref="EventRaised"/> when the
/// state's time passes them; each playing state's <see cref="AnimatorState.Pose"/> draws it. Every update (while
/// the component is enabled) first takes at most one transition per layer, then moves time on, raising events,
/// then poses. A switched-off animator holds its pose and time.
/// </summary>
public sealed class Animator : Component
{
    private readonly List<AnimatorLayer> m_layers = [new AnimatorLayer("Base Layer", 0, 1f)];
    private readonly List<AnimatorTransition> m_transitions = [];
    private readonly Dictionary<string, ParameterKind> m_parameters = [];
    private readonly Dictionary<string, bool> m_bools = [];
    private readonly Dictionary<string, float> m_floats = [];
    private readonly HashSet<string> m_setTriggers = [];
    private float m_speed = 1f;

    /// <summary>Receives every event keyed in the states, as their times are passed.</summary>
    public event Action<AnimationEvent>? EventRaised;

    public IReadOnlyList<AnimatorLayer> Layers => m_layers;

    /// <summary>Advances on real time, so it plays on while the time scale is 0.</summary>
    public bool UseUnscaledTime { get; set; }

    /// <summary>How fast time runs in the states: 1 is as authored.</summary>
    public float Speed
    {
        get => m_speed;
        set
        {
            if (!float.IsFinite(value) || value < 0f) throw new ArgumentOutOfRangeException(nameof(value), value, $"The speed of the animator on '{Name}' must be zero or more.");
            m_speed = value;
        }
    }

    public AnimatorLayer AddLayer(string name, float weight = 1f)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        var layer = new AnimatorLayer(name, m_layers.Count, weight);
        m_layers.Add(layer);
        return layer;
    }

    /// <summary>Adds a state to a layer; a layer's first state is the one it plays at first.</summary>
    public AnimatorState AddState(string name, float length, bool loop = false, int layer = 0)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!float.IsFinite(length) || length < 0f) throw new ArgumentOutOfRangeException(nameof(length), length, $"State '{name}' needs a length of zero or more seconds.");
        var target = LayerAt(layer);
        if (target.Find(name) is not null) throw new ArgumentException($"Layer '{target.Name}' of the animator on '{Name}' already has a state '{name}'.", nameof(name));
        var state = new AnimatorState(name, length, loop, layer);
        target.Add(state);
        return state;
    }

    public void AddBool(string name, bool value = false)
    {
        Declare(name, ParameterKind.Bool);
        m_bools[name] = value;
    }

    public void AddFloat(string name, float value = 0f)
    {
        Declare(name, ParameterKind.Float);
        m_floats[name] = value;
    }

    public void AddTrigger(string name) => Declare(name, ParameterKind.Trigger);

    /// <summary>A transition from <paramref name="from"/> (null: from any other state of the layer) to <paramref name="to"/>.</summary>
    public AnimatorTransition AddTransition(AnimatorState? from, AnimatorState to)
    {
        ArgumentNullException.ThrowIfNull(to);
        if (from is not null && from.Layer != to.Layer)
            throw new ArgumentException($"A transition cannot go from '{from.Name}' to '{to.Name}' in another layer.", nameof(to));
        var transition = new AnimatorTransition(this, from, to);
        m_transitions.Add(transition);
        return transition;
    }

    public bool GetBool(string name) => m_bools[Require(name, ParameterKind.Bool)];
    public void SetBool(string name, bool value) => m_bools[Require(name, ParameterKind.Bool)] = value;
    public float GetFloat(string name) => m_floats[Require(name, ParameterKind.Float)];

    public void SetFloat(string name, float value)
    {
        if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"Parameter '{name}' of the animator on '{Name}' must be finite.");
        m_floats[Require(name, ParameterKind.Float)] = value;
    }

    /// <summary>Sets a trigger; it stays set until a transition uses it or it is reset.</summary>
    public void SetTrigger(string name) => m_setTriggers.Add(Require(name, ParameterKind.Trigger));

    public void ResetTrigger(string name) => m_setTriggers.Remove(Require(name, ParameterKind.Trigger));

    public bool IsTriggerSet(string name) => m_setTriggers.Contains(Require(name, ParameterKind.Trigger));

    /// <summary>Plays the named state from its start, on the given layer or (with -1) the first layer that has it.</summary>
    public void Play(string stateName, int layer = -1)
    {
        var state = RequireState(stateName, layer);
        var target = m_layers[state.Layer];
        target.Enter(state);
        Pose(target);
    }

    /// <summary>
    /// Plays the named state from <paramref name="normalizedTime"/> (0 its start, 1 its end) and poses it there at
    /// once; the events keyed before that point do not fire.
    /// </summary>
    public void PlayAt(string stateName, float normalizedTime, int layer = -1)
    {
        if (!float.IsFinite(normalizedTime)) throw new ArgumentOutOfRangeException(nameof(normalizedTime), normalizedTime, $"The animator on '{Name}' needs a finite time to play '{stateName}' at.");
        var state = RequireState(stateName, layer);
        var target = m_layers[state.Layer];
        target.Enter(state);
        target.Seek(Math.Clamp(normalizedTime, 0f, 1f) * state.Length);
        Pose(target);
    }

    /// <summary>True when the layer plays the named state.</summary>
    public bool IsInState(string stateName, int layer = 0) => LayerAt(layer).CurrentState?.Name == stateName;

    public void SetLayerWeight(int layer, float weight) => LayerAt(layer).Weight = weight;

    public float GetLayerWeight(int layer) => LayerAt(layer).Weight;

    protected override void Update() => Advance(UseUnscaledTime ? Time.UnscaledDelta : Time.Delta);

    /// <summary>One update by <paramref name="delta"/> seconds: transitions, time and events, poses.</summary>
    public void Advance(float delta)
    {
        float step = delta * m_speed;
        for (int i = 0; i < m_layers.Count; i++)
        {
            var layer = m_layers[i];
            TakeTransition(layer);
            layer.Advance(step, this);
            Pose(layer);
        }
    }

    internal void Raise(AnimationEvent animationEvent)
    {
        try { EventRaised?.Invoke(animationEvent); }
        catch (Exception e) { Log.Exception(e, $"animation event '{animationEvent.Name}' of '{animationEvent.State}' on '{Name}'"); }
    }

    internal void RequireParameter(string name, ParameterKind kind) => Require(name, kind);

    private void TakeTransition(AnimatorLayer layer)
    {
        var current = layer.CurrentState;
        for (int i = 0; i < m_transitions.Count; i++)
        {
            var transition = m_transitions[i];
            if (transition.To.Layer != layer.Index) continue;
            if (transition.From is null ? transition.To == current : transition.From != current) continue;
            if (transition.HasExitTime && layer.NormalizedTime < 1f) continue;
            if (!transition.ConditionsHold()) continue;
            transition.ConsumeTriggers();
            layer.Enter(transition.To);
            return;
        }
    }

    private static void Pose(AnimatorLayer layer)
    {
        if (layer.CurrentState?.Pose is { } pose) pose(layer.Time, layer.Weight);
    }

    private AnimatorState RequireState(string name, int layer)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        return FindState(name, layer)
            ?? throw new ArgumentException($"The animator on '{Name}' has no state '{name}'{(layer >= 0 ? $" in layer {layer}" : "")}.", nameof(name));
    }

    private AnimatorState? FindState(string name, int layer)
    {
        if (layer >= 0) return LayerAt(layer).Find(name);
        foreach (var l in m_layers)
            if (l.Find(name) is { } state) return state;
        return null;
    }

    private AnimatorLayer LayerAt(int index) =>
        (uint)index < (uint)m_layers.Count ? m_layers[index] : throw new ArgumentOutOfRangeException(nameof(index), index, $"The animator on '{Name}' has {m_layers.Count} layer(s).");

    private void Declare(string name, ParameterKind kind)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (!m_parameters.TryAdd(name, kind)) throw new ArgumentException($"The animator on '{Name}' already has a parameter '{name}'.", nameof(name));
    }

    private string Require(string name, ParameterKind kind)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (!m_parameters.TryGetValue(name, out var declared))
            throw new ArgumentException($"The animator on '{Name}' has no parameter '{name}'.", nameof(name));
        if (declared != kind)
            throw new ArgumentException($"Parameter '{name}' of the animator on '{Name}' is a {declared.ToString().ToLowerInvariant()}, not a {kind.ToString().ToLowerInvariant()}.", nameof(name));
        return name;
    }
}
