namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Where a reward of a checkpoint stands.</summary>
public enum RewardState
{
    Locked = 0,
    Unlocked = 1,
    ReadyToClaim = 2,
    AlreadyClaim = 3,
    None = 4,
}
