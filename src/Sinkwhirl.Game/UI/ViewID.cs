namespace Sinkwhirl.Game.UI;

/// <summary>The full-screen views, by id; the game stays in <see cref="Game"/>.</summary>
public enum ViewID
{
    Home = 0,
    Shop = 1,
    LeaderBoard = 2,
    Game = 3,
    Guild = 4,
    Mail = 5,
}
