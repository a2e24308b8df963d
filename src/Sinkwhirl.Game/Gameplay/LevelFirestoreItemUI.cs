using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A row of an editor-side list of levels kept online; this game keeps its levels on disk, so it shows nothing.</summary>
public sealed class LevelFirestoreItemUI : Component
{
    public Label? levelNameText;
    public Button? viewButton;
    public Button? deleteBtn;

    public void Setup(Level level, string json, string docID, Action<Level> onView, Action<string> delete) { }
}
