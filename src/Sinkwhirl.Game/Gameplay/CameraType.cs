/*
 * Tells three cameras apart; a default-initialised value is zero and so reads as Start.
 */
namespace Sinkwhirl.Game.Gameplay;

public enum CameraType
{
    Start = 0,
    Main = 1,
    Tutorial = 2,
}
