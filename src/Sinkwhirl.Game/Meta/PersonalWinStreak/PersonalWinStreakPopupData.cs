using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A class with no members.</summary>
public class PersonalWinStreakPopupData;
