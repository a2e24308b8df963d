/*
 * Keeps a single instance across scene loads: a later copy finds a live Instance and destroys its
 * own object before it can register or be kept alive.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Shell;

/// <summary>A kept-alive registration point for services; it starts none.</summary>
public sealed class InitializeVeltroServices : Component
{
    public static InitializeVeltroServices? Instance { get; private set; }

    public string environment = "production";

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
}
