namespace Sinkwhirl.Game.Gameplay;

/// <summary>A level's position in a level group and its id there; nothing reads it.</summary>
public sealed class LevelDefine
{
    public int levelIndex;

    public string? levelUID;
}
