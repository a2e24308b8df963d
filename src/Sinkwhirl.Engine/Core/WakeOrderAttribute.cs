namespace Sinkwhirl.Engine;

/// <summary>
/// Gives a component type an earlier (negative) or later (positive) waking order among the components
/// that wake together, such as the objects of a scene as it loads. The default order is 0; components with
/// the same order wake in the order they were added.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true, AllowMultiple = false)]
public sealed class WakeOrderAttribute(int order) : Attribute
{
    public int Order { get; } = order;
}
