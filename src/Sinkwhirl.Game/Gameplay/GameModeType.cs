namespace Sinkwhirl.Game.Gameplay;

/// <summary>The kind of play a level is authored for.</summary>
public enum GameModeType
{
    Normal = 0,
    Bonus = 1,
    Ice = 2,
    Water = 3,
    Desert = 4,
}
