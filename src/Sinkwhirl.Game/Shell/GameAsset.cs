namespace Sinkwhirl.Game.Shell;

/// <summary>Base of a game's settings asset: its current level and a hook run once the application is open.</summary>
public abstract class GameAsset
{
    private int m_currentLevel;

    public virtual int CurrentLevel
    {
        get => m_currentLevel;
        set => m_currentLevel = value;
    }

    public string ClickSoundName { get; init; } = string.Empty;

    public virtual void OnAppStart() { }
}
