using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The multiplier tag of a hard level. Inert here.</summary>
public class MultiplierTagEffect : Component
{
    public Label? multiplierText;
    public Image? tagImage;
}
