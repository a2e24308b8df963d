using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Localization;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>A level title in the current language, the level number filled in; it follows language changes while enabled.</summary>
public sealed class LevelNumberText : Component
{
    public const string DefaultKey = "level_title";

    public Label? LevelText;

    /// <summary>The title's text, with the level number as its one argument.</summary>
    public LocalizedString LevelNumberString = new(DefaultKey);

    private int m_level = 1;

    public int Level => m_level;

    protected override void OnEnable()
    {
        LevelNumberString.Arguments = [m_level];
        LevelNumberString.AddListener(OnTextChanged);
    }

    protected override void OnDisable() => LevelNumberString.RemoveListener(OnTextChanged);

    protected override void Start() => SetLevelNumber(m_level);

    public void SetLevelNumber(int number)
    {
        m_level = number;
        LevelNumberString.Arguments = [number];
        LevelNumberString.RefreshString();
    }

    private void OnTextChanged(string text)
    {
        if (LevelText is not null) LevelText.Text = text;
    }
}
