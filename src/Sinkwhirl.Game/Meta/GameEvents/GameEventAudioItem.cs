using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A sound: the framework's name for it, the host's name and its volume.</summary>
public class GameEventAudioItem
{
    public string? AudioName;
    public string? RealName;
    public float Volumn;
}
