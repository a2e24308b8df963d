namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>Would keep the last weekly configuration in the store. Nothing is read or written here.</summary>
public class WeeklyDataSaveLoader
{
    public WeeklyChallengeEventConfig? Config => null;

    public void SetData(WeeklyChallengeEventConfig config) { }
    public void SaveData() { }
    public void LoadData() { }
}
