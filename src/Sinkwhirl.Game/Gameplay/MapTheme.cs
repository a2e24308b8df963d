namespace Sinkwhirl.Game.Gameplay;

/// <summary>The ground themes of the theme database.</summary>
public enum MapTheme
{
    Grass = 1,
    Bonus = 2,
    Ice = 3,
    Water = 4,
    Desert = 5,
}
