using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A tagged set of sprites with a name map.</summary>
public class LocalSpriteAtlas
{
    public string? tag;
    public List<Sprite>? sprites;
    public Dictionary<string, Sprite>? nameMap;
}
