using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>A settings asset listing sound names; nothing reads it.</summary>
[AssetMenu("SoundData", "Audio/SoundData")]
public class SoundData
{
    public List<string>? list;
}
