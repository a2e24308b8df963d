namespace Sinkwhirl.Game.Foundation;

/// <summary>Marks an event class for <see cref="EventManager"/>: the bus makes one instance per mark, under <see cref="Type"/>.</summary>
[AttributeUsage(AttributeTargets.Class, AllowMultiple = true, Inherited = false)]
public sealed class GEventAttribute(string type) : Attribute
{
    public string Type { get; } = type;
}
