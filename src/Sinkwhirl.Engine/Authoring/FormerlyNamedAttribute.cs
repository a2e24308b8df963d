namespace Sinkwhirl.Engine.Authoring;

/// <summary>The name a field was stored under before it was renamed, so authored data still finds it.</summary>
[AttributeUsage(AttributeTargets.Field, AllowMultiple = true)]
public sealed class FormerlyNamedAttribute(string oldName) : Attribute
{
    public string OldName { get; } = oldName;
}
