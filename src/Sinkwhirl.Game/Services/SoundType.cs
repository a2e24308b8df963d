namespace Sinkwhirl.Game.Services;

/// <summary>The sound effects the game plays by name.</summary>
public enum SoundType
{
    Button_Click = 0,
}
