namespace Sinkwhirl.Engine.Authoring;

/// <summary>An operation the editor offers as a menu entry of the component.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class EditorMenuAttribute(string entry) : Attribute
{
    public string Entry { get; } = entry;
}
