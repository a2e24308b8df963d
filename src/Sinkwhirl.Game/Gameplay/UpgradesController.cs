using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>The registry of stage tables by <see cref="UpgradeType"/>; the first table of a type is the one registered.</summary>
public sealed class UpgradesController : Component
{
    public UpgradesDatabase? upgradesDatabase;

    public static BaseUpgrade[] activeUpgrades = [];
    public static Dictionary<UpgradeType, BaseUpgrade> activeUpgradesLink = [];

    protected override void Awake()
    {
        activeUpgrades = upgradesDatabase?.Upgrades ?? [];
        activeUpgradesLink = [];
        foreach (BaseUpgrade upgrade in activeUpgrades)
        {
            if (upgrade is null || activeUpgradesLink.ContainsKey(upgrade.upgradeType)) continue;
            upgrade.Initialise();
            activeUpgradesLink.Add(upgrade.upgradeType, upgrade);
        }
    }

    /// <summary>The table registered under <paramref name="type"/> when it is a <typeparamref name="T"/>, else null.</summary>
    public static T? GetUpgrade<T>(UpgradeType type) where T : BaseUpgrade
    {
        if (activeUpgradesLink.TryGetValue(type, out BaseUpgrade? upgrade)) return upgrade as T;
        Log.Error($"[Perks]: Upgrade with type {type} isn't registered!");
        return null;
    }
}
