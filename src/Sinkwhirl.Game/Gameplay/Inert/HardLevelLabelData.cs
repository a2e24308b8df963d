namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>From which level on levels are labelled hard and super hard; both kept as set.</summary>
public class HardLevelLabelData : LevelDifficultyRewardCtrl.HardLevelData
{
    public int HardLevel { get; set; }
    public int SuperHardLevel { get; set; }

    public override string ToLogString() => "";
}
