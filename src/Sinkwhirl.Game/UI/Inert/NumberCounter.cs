using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Counts a number up in a text at a frame rate over a duration with a number format. Inert here.</summary>
public class NumberCounter : Component
{
    public Label? text;
    public int frameRate;
    public float duration;
    public string? numberFormat;

    public void CountTo(int target) { }
}
