using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

/// <summary>Writes every trigger callback it receives, as "enter:other" or "exit:other", and can run an action on enter.</summary>
public sealed class TriggerLog : Component
{
    public List<string> Events { get; } = [];
    public Action<TriggerLog, Collider>? OnEnter { get; set; }

    public int Enters => Events.Count(e => e.StartsWith("enter:", StringComparison.Ordinal));
    public int Exits => Events.Count(e => e.StartsWith("exit:", StringComparison.Ordinal));

    protected override void OnTriggerEnter(Collider other)
    {
        Events.Add($"enter:{other.Name}");
        OnEnter?.Invoke(this, other);
    }

    protected override void OnTriggerExit(Collider other) => Events.Add($"exit:{other.Name}");
}
