namespace Sinkwhirl.Engine.Authoring;

/// <summary>A named piece of text authored as a file in the editor.</summary>
public sealed class TextAsset
{
    public TextAsset(string name, string text)
    {
        Name = name;
        Text = text;
    }

    public string Name { get; }
    public string Text { get; }
}
