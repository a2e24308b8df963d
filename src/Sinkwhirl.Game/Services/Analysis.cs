/*
 * Awake claims the shared instance and Start then initialises the listed back ends in list order,
 * so one added after Start stays uninitialised unless Init is called again.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services;

/// <summary>Starts the registered analytics back ends; none is registered in this build.</summary>
public sealed class Analysis : Component
{
    public readonly List<IAnalysis> list = [];

    private static readonly RunLocalValue<Analysis?> s_instance = new();

    public static Analysis? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void Start() => Init();

    protected override void OnDestroy()
    {
        // Only the holder clears the slot, so a duplicate's destruction leaves the survivor
        // registered.
        if (Instance == this) Instance = null;
    }

    public void Init()
    {
        foreach (var analysis in list) analysis.Init();
    }
}
