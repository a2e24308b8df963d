using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The warning that a hard level's multiplier will be lost. Inert here.</summary>
public class WarningLostMultipleLabel : Component
{
    public Label? warningText;
}
