/*
 * Answers both sprite lookups with null, whatever atlas, id or reward name is asked for, without
 * reading the atlas fields. Callers have to treat null as the ordinary result.
 */
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The atlases of the slot backgrounds and items. Finds nothing here.</summary>
public class EndlessResourceManager : Singleton<EndlessResourceManager>
{
    public SpriteAtlas? sixSlotBgAtlas;
    public SpriteAtlas? threeSlotBgAtlas;
    public SpriteAtlas? slotItemAtlas;

    private string[]? _slotBgForSixSlotName;
    private string[]? _slotBgForThreeSlotName;

    public Sprite? GetSpriteFromAtlas(AtlasName atlasName, int spriteId) => null;
    public Sprite? GetItemSpriteFromAtlas(string rewardName) => null;
}
