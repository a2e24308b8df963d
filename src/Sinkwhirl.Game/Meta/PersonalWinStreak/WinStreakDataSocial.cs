using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The progress and configuration as exchanged with a social service. No cipher is defined here.</summary>
public class WinStreakDataSocial
{
    public UserProgressData? UserProgression;
    public PersonalWinStreakEventConfig? EventConfig;

    public WinStreakDataSocial(UserProgressData userProgressData, PersonalWinStreakEventConfig eventConfig) { }

    public string ConvertToEncryptString() => "";
    public UserProgressData? ExtractUserProgress(string encryptString) => null;
    public bool CompareFromEncryptString(string encryptString) => false;
}
