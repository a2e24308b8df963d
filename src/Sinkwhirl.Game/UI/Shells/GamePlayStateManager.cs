namespace Sinkwhirl.Game.UI.Shells;

/// <summary>A play-state holder the game does not use: it always reads <see cref="GamePlayState.Play"/>.</summary>
public static class GamePlayStateManager
{
#pragma warning disable CS0067 // The state never changes, so nothing raises it.
    /// <summary>Would tell the previous and the new state.</summary>
    public static event Action<GamePlayState, GamePlayState>? OnStateChanged;
#pragma warning restore CS0067

    public static GamePlayState CurrentState => GamePlayState.Play;
}
