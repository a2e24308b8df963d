using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>The stars of the level-complete popup, each with its glow and its shooting-star effect; at least three of each.</summary>
public sealed class ComplementStarHolder : Component
{
    public Image[] stars = [];
    public SceneObject[] glows = [];
    public SceneObject[] shootingStars = [];
}
