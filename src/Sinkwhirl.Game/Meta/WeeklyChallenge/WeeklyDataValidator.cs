namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>Checks a weekly configuration and whether a new one changes it too much to carry progress over. Answers no here.</summary>
public class WeeklyDataValidator
{
    public bool ValidateConfig(WeeklyChallengeEventConfig config) => false;
    public bool CheckIfHasCriticalChanges(WeeklyChallengeEventConfig saved, WeeklyChallengeEventConfig fetched) => false;
}
