namespace Sinkwhirl.TestSupport;

/// <summary>How a level came to be played: loaded from the home scene, again after a restart or a retry, or on after a revive.</summary>
public enum LevelEntry
{
    /// <summary>Loaded from the home scene.</summary>
    FirstLoad,

    /// <summary>Played a moment, then restarted from the pause popup.</summary>
    RestartFromPause,

    /// <summary>Played a moment, then the clock ran out, the player declined the revive and retried from the fail popup.</summary>
    RetryAfterFail,

    /// <summary>Played a moment, then the clock ran out and the player revived: the same level goes on with 15 more seconds.</summary>
    ContinueAfterRevive,
}
