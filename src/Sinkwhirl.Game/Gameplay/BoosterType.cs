/*
 * Numbers the booster kinds from 100, so a default-initialised value, zero, is not None.
 */
namespace Sinkwhirl.Game.Gameplay;

public enum BoosterType
{
    None = 100,
    Growth = 101,
    Magnet = 102,
    Compass = 103,
    Freeze = 104,
    ExtraTime = 105,
    Energy = 106,
}
