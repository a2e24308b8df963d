/*
 * Lets the first component to wake claim the shared slot and outlive scene loads, while a later
 * duplicate destroys its own object.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Shell;

/// <summary>A kept-alive registration point for services; it starts none.</summary>
public sealed class InitializeVeltroServices : Component
{
    private static readonly RunLocalValue<InitializeVeltroServices?> s_instance = new();

    public static InitializeVeltroServices? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public string environment = "production";

    protected override void Awake()
    {
        // Nothing clears the slot when its holder is destroyed, so liveness, not null, decides
        // whether a newcomer may take over.
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
    }
}
