namespace Sinkwhirl.Engine.Authoring;

/// <summary>The name a component is listed under in the editor's component menu.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class ComponentMenuAttribute(string menuName) : Attribute
{
    public string MenuName { get; } = menuName;
}
