namespace Sinkwhirl.Game.Foundation;

/// <summary>Marks a method as a listener of the events sent under <see cref="Type"/>; see <see cref="EventManager.Register"/>.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class GEventMethodAttribute(string type) : Attribute
{
    public string Type { get; } = type;
}
