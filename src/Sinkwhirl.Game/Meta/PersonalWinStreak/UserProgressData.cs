/*
 * Carries the checkpoint, the progress within it, the lives and the claimed list as plain public
 * fields, which only outside code fills.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The player's saved progress on the ladder.</summary>
public class UserProgressData
{
    public int CheckPointIndex;
    public int ProgressInCheckPoint;
    public int Lives;
    public List<int>? CheckPointHasClaimed;
    public int HighestCheckPointReach;

    public UserProgressData() { }

    /// <summary>
    /// The argument is not stored: new UserProgressData(3).Lives is 0.
    /// </summary>
    public UserProgressData(int startLives) { }

    public UserProgressData(UserProgressData other) { }

    public UserProgressData(int checkPoint, int progressInCheckPoint, int lives, List<int> checkPointHasClaimed, int highestCheckPointReach) { }

    public bool IsHaveProgress() => false;
}
