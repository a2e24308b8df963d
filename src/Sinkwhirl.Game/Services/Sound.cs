using Sinkwhirl.Engine.Audio;

namespace Sinkwhirl.Game.Services;

/// <summary>One row of the sound table: the effect, its clip and the volume it plays at.</summary>
public sealed class Sound
{
    public SoundType type;
    public AudioClip? clip;
    public float volume = 1f;
}
