namespace Sinkwhirl.Game.Services;

/// <summary>The sound effects the game plays.</summary>
public enum SoundType
{
    Button_Click = 0,
    Level_Success = 1,
    Level_Fail = 2,
}
