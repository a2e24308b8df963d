using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>What a lost life sends the player back to.</summary>
public enum ResetType
{
    CheckPoint = 0,
    Event = 1,
}
