namespace Sinkwhirl.Game.Gameplay;

/// <summary>The stage tables of the game.</summary>
public sealed class UpgradesDatabase(BaseUpgrade[] upgrades)
{
    private readonly BaseUpgrade[] upgrades = upgrades ?? throw new ArgumentNullException(nameof(upgrades));

    public BaseUpgrade[] Upgrades => upgrades;
}
