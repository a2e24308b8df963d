namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A play-state holder the game does not use: it always reads <see cref="GamePlayState.Play"/>.</summary>
public static class GamePlayStateManager
{
    public static GamePlayState CurrentState => GamePlayState.Play;
}
