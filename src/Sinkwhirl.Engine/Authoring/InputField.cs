using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Authoring;

/// <summary>A text entry field as the editor describes it, held as data; it takes no keyboard input.</summary>
public sealed class InputField : Component
{
    public string Text { get; set; } = "";
    public int CharacterLimit { get; set; }
    public Label? TextComponent { get; set; }
    public Label? Placeholder { get; set; }
}
