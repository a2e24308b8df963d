using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A stage table over <typeparamref name="TStage"/>: stage 0 first, the current level advancing one step at a time.</summary>
public abstract class Upgrade<TStage> : BaseUpgrade where TStage : BaseUpgradeStage
{
    protected TStage[] upgrades = [];

    public virtual TStage[] Upgrades => upgrades;

    /// <summary>The stage at the current level; a level out of range is first set to the last stage.</summary>
    public TStage GetCurrentStage()
    {
        if (upgrades.Length == 0) throw new InvalidOperationException($"Stage table '{title}' has no stages.");
        if (!IsInRange(UpgradeLevel))
        {
            UpgradeLevel = upgrades.Length - 1;
            Log.Info("[Perks]: Perk level is out of range!");
        }
        return upgrades[UpgradeLevel];
    }

    public TStage? GetNextStage() => GetStage(UpgradeLevel + 1);

    public TStage? GetStage(int index) => IsInRange(index) ? upgrades[index] : null;

    public override void UpgradeStage()
    {
        if (!IsInRange(UpgradeLevel + 1)) return;
        UpgradeLevel += 1;
        InvokeOnUpgraded();
    }

    public void TestUpgrade() => UpgradeStage();

    public override void TestMaxUpgrade()
    {
        UpgradeLevel = upgrades.Length - 1;
        InvokeOnUpgraded();
    }

    private bool IsInRange(int index) => index >= 0 && index < upgrades.Length;
}
