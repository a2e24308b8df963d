namespace Sinkwhirl.Engine.Tests.Support;

/// <summary>A component that writes every lifecycle hook it receives, as "name.Hook", to a shared journal.</summary>
public class Recorder : Component
{
    /// <summary>Where recorders write unless given a journal of their own; set before they wake.</summary>
    [ThreadStatic] public static List<string>? Ambient;

    public List<string> Journal { get; set; } = Ambient ?? [];
    public Action<Recorder>? OnAwake { get; set; }
    public Action<Recorder>? OnStart { get; set; }
    public Action<Recorder>? OnUpdate { get; set; }

    private void Write(string hook) => Journal.Add($"{Name}.{hook}");

    protected override void Awake() { Write(nameof(Awake)); OnAwake?.Invoke(this); }
    protected override void OnEnable() => Write(nameof(OnEnable));
    protected override void Start() { Write(nameof(Start)); OnStart?.Invoke(this); }
    protected override void Update() { Write(nameof(Update)); OnUpdate?.Invoke(this); }
    protected override void LateUpdate() => Write(nameof(LateUpdate));
    protected override void OnDisable() => Write(nameof(OnDisable));
    protected override void OnDestroy() => Write(nameof(OnDestroy));
    protected override void OnApplicationPause(bool paused) => Write($"Pause({paused})");
    protected override void OnApplicationQuit() => Write(nameof(OnApplicationQuit));
}

[WakeOrder(-100)]
public sealed class EarlyRecorder : Recorder;
