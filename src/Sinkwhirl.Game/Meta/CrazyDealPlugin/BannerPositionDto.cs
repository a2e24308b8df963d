using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>A banner object and where it sits.</summary>
public class BannerPositionDto
{
    public SceneObject? obj;
    public BannerPositionNo position;
}
