namespace Sinkwhirl.Engine.Animation;

/// <summary>The kinds of animator parameters.</summary>
public enum ParameterKind
{
    Bool,
    Float,
    Trigger,
}
