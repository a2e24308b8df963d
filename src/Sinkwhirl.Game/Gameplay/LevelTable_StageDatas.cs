namespace Sinkwhirl.Game.Gameplay;

/// <summary>A table of stage rows that nothing fills or reads.</summary>
public sealed class LevelTable_StageDatas
{
    public List<object> StageDatas { get; set; } = [];
}
