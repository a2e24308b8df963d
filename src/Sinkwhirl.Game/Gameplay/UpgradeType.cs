/*
 * Keys the registry that holds one stage table per value.
 */
namespace Sinkwhirl.Game.Gameplay;

public enum UpgradeType
{
    /// <summary>
    /// An unset field holds 0, PlayerMovementSpeed, not this.
    /// </summary>
    None = -1,
    PlayerMovementSpeed = 0,
    PlayerStrength = 1,
    PlayerPickUpTime = 2,
    NurseSpeed = 3,
}
