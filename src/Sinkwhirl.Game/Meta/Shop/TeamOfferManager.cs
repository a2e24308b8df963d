using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The team offer's manager. Its instance is never set.</summary>
public class TeamOfferManager : Component
{
    public static TeamOfferManager? Instance;

    protected override void Awake() { }
}
