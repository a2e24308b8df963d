namespace Sinkwhirl.Game.Gameplay;

// The level controller's game-flow hooks: the level flow of this game starts, ends and revives a level itself,
// so these do nothing and the flags keep their defaults.
public sealed partial class LevelController
{
    public static Level? LevelData;
    public static bool IsGamePlayActive;
    public static Inert.GameModeBase? GameMode;
    public static bool isRevived;
    public static int reviveCount;

    public LevelDatabase? database;

#pragma warning disable CS0169, CS0414, CS0649
    private Shell.GameRefManager? _gameRef;
    private bool _restartSessionFlag;
    private bool isInitialized;
    private bool IsLoadingComplete;
#pragma warning restore CS0169, CS0414, CS0649

    public static LevelDatabase? Database => instance?.database;

    public void MarkDataAsDirty() { }
    public void OnGamePrepareCompleted() { }
    public void AutoStartLevel() { }
    public void OnTimerFinish() { }
    public void OnLevelCompleted() { }
    public void ReviveFailed() { }
    public void ReviveSuccess() { }
    public void OnBombEaten() { }
    public void DisablePlayerController() { }
    public void EnablePlayerController() { }
    public void RestartLevel() { }
    public void OnCheatLevelComplete() { }
}
