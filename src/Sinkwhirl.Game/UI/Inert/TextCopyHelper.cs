using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Copies one text's content into another. Inert here.</summary>
public class TextCopyHelper : Component
{
    public Label? source;
    public Label? target;
}
