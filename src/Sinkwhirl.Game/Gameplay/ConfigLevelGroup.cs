namespace Sinkwhirl.Game.Gameplay;

/// <summary>A named group of levels; nothing reads it, play follows the order of the <see cref="LevelDatabase"/>.</summary>
public sealed class ConfigLevelGroup
{
    public List<LevelDefine>? levels;
}
