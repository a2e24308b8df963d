using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A number that moves up as it shows. Inert here.</summary>
public class NumberAppearEffect : Component
{
    public Label? text;
    public float moveDistance;
    public float duration;
}
