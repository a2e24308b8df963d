namespace Sinkwhirl.Game.Shell;

/// <summary>How far a scene-load task with a loading screen has come.</summary>
public enum UIState
{
    NotStarted = 0,
    ShowingUI = 1,
    Loading = 2,
    WaitingForMinDuration = 3,
    Finished = 4,
}
