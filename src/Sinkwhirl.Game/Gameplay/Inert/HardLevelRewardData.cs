namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The reward multiples of hard and super-hard levels, first try and later; all kept as set.</summary>
public class HardLevelRewardData : LevelDifficultyRewardCtrl.HardLevelData
{
    public int FirstHardMultiple { get; set; }
    public int HardMultiple { get; set; }
    public int FistSuperHardMultiple { get; set; }
    public int SuperHardMultiple { get; set; }

    public override string ToLogString() => "";
}
