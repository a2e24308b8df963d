namespace Sinkwhirl.Engine.Authoring;

/// <summary>A component the editor requires on the same object; the engine does not add it.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true)]
public sealed class RequireComponentAttribute(Type required) : Attribute
{
    public Type Required { get; } = required;
}
