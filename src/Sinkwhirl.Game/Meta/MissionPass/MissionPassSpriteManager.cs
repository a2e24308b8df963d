using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's sprites by name. Every lookup finds nothing here.</summary>
[AssetMenu("MissionPassSpriteManager", "MetaLayer/Mission Pass/Create Sprite Manager")]
public class MissionPassSpriteManager
{
    private List<Sprite>? _sprites;

    public Sprite? GetSpriteByName(string spriteName) => null;
    public Sprite? GetSpriteChest() => null;
}
