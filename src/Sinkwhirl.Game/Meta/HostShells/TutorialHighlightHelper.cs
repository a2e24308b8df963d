using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The background of a tutorial highlight.</summary>
public class TutorialHighlightHelper : Component
{
    public Image? background;
}
