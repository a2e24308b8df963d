namespace Sinkwhirl.Engine.Tests.Rendering;

/// <summary>Runs test code in a component's start and update.</summary>
internal sealed class Probe : Component
{
    public Action? OnStart { get; set; }
    public Action? OnUpdate { get; set; }

    protected override void Start() => OnStart?.Invoke();
    protected override void Update() => OnUpdate?.Invoke();
}
