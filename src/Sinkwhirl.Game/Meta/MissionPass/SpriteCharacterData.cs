using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The texture of a reward kind in the reward sprite sheet.</summary>
public class SpriteCharacterData
{
    public Texture? SpriteTexture;
    public string? RewardName;
}
