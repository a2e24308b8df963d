using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Shows a text while a button is disabled. Inert here.</summary>
public class TextEnableWhenButtonDisable : Component
{
    public Button? button;
    public Label? text;
}
