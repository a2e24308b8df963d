namespace Sinkwhirl.Game.Gameplay;

/// <summary>Where a stage table keeps its current level.</summary>
public sealed class UpgradeSavableObject
{
    public int upgradeLevel;
}
