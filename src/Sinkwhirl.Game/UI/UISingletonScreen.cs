using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A screen with one live instance, reachable as <see cref="Instance"/> from waking to destruction. It skips
/// the screen's start: no button sounds, no resolution rule, and it never leaves a stack by itself.
/// </summary>
public abstract class UISingletonScreen<T> : UIScreen where T : UISingletonScreen<T>
{
    private static readonly RunLocalValue<T?> s_instance = new();

    public static T? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    protected override void Awake() => Instance = (T)this;

    protected override void Start() { }

    protected override void OnDestroy() => Instance = null;
}
