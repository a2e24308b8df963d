using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The team offer's bundle in the shop.</summary>
public class TeamOfferBundleInShop : Component
{
    public Image? teamLogo;
}
