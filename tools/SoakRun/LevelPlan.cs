namespace Sinkwhirl.SoakRun;

/// <summary>How the bot means to play a level; what the game and the disturbances do may change the end.</summary>
internal enum LevelPlan
{
    /// <summary>Steer toward the goals until the level is won.</summary>
    Win,

    /// <summary>Let the clock run out, then revive through the rewarded video or give up and retry.</summary>
    RunOutOfTime,

    /// <summary>Play a while, then restart the level from the pause popup.</summary>
    RestartFromPause,
}
