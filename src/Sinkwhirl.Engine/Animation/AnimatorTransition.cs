namespace Sinkwhirl.Engine.Animation;

/// <summary>
/// A switch from one state (or from any state) to another, taken at the start of an update once all its
/// conditions hold; the triggers it tests are used up when it is taken.
/// </summary>
public sealed class AnimatorTransition
{
    private readonly Animator m_animator;
    private readonly List<Condition> m_conditions = [];

    internal AnimatorTransition(Animator animator, AnimatorState? from, AnimatorState to)
    {
        m_animator = animator;
        From = from;
        To = to;
    }

    /// <summary>The state it leaves; null for a transition from any state.</summary>
    public AnimatorState? From { get; }

    public AnimatorState To { get; }

    /// <summary>True when the transition waits for the state it leaves to have played once through.</summary>
    public bool HasExitTime { get; private set; }

    public AnimatorTransition WhenBool(string parameter, bool value)
    {
        m_animator.RequireParameter(parameter, ParameterKind.Bool);
        m_conditions.Add(new Condition(parameter, ParameterKind.Bool, value ? 1f : 0f, Above: false));
        return this;
    }

    public AnimatorTransition WhenTrigger(string parameter)
    {
        m_animator.RequireParameter(parameter, ParameterKind.Trigger);
        m_conditions.Add(new Condition(parameter, ParameterKind.Trigger, 0f, Above: false));
        return this;
    }

    public AnimatorTransition WhenFloatAbove(string parameter, float threshold)
    {
        m_animator.RequireParameter(parameter, ParameterKind.Float);
        m_conditions.Add(new Condition(parameter, ParameterKind.Float, threshold, Above: true));
        return this;
    }

    public AnimatorTransition WhenFloatBelow(string parameter, float threshold)
    {
        m_animator.RequireParameter(parameter, ParameterKind.Float);
        m_conditions.Add(new Condition(parameter, ParameterKind.Float, threshold, Above: false));
        return this;
    }

    /// <summary>Waits until the state it leaves has played once through.</summary>
    public AnimatorTransition AfterExitTime()
    {
        HasExitTime = true;
        return this;
    }

    internal bool ConditionsHold()
    {
        foreach (var c in m_conditions)
        {
            bool holds = c.Kind switch
            {
                ParameterKind.Bool => m_animator.GetBool(c.Parameter) == (c.Value != 0f),
                ParameterKind.Trigger => m_animator.IsTriggerSet(c.Parameter),
                _ => c.Above ? m_animator.GetFloat(c.Parameter) > c.Value : m_animator.GetFloat(c.Parameter) < c.Value,
            };
            if (!holds) return false;
        }
        return true;
    }

    internal void ConsumeTriggers()
    {
        foreach (var c in m_conditions)
            if (c.Kind == ParameterKind.Trigger) m_animator.ResetTrigger(c.Parameter);
    }

    private readonly record struct Condition(string Parameter, ParameterKind Kind, float Value, bool Above);
}
