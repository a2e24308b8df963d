using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Shortens a text to a maximum length with a suffix. Inert here.</summary>
public class TextShorterHelper : Component
{
    public Label? text;
    public int maxLength;
    public string? suffix;
}
