using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>A sprite of the social screens by item name.</summary>
public class ItemSprite
{
    public string? itemName;
    public Sprite? sprite;
}
