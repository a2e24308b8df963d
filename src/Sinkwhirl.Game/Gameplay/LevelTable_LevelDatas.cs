namespace Sinkwhirl.Game.Gameplay;

/// <summary>A table of level rows that nothing fills or reads.</summary>
public sealed class LevelTable_LevelDatas
{
    public List<object> LevelDatas { get; set; } = [];
}
