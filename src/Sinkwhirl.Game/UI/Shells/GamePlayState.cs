namespace Sinkwhirl.Game.UI.Shells;

/// <summary>The play states of the unused <see cref="GamePlayStateManager"/>.</summary>
public enum GamePlayState
{
    Play = 0,
    Pause = 1,
    Null = 2,
}
