namespace Sinkwhirl.Game.Gameplay;

/// <summary>How hard a level is meant to be.</summary>
public enum LevelDifficulty
{
    Normal = 0,
    Hard = 1,
    Super = 2,
    Bonus = 3,
}
