using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// Plays the game's short sound effects. For now it only offers the entry point its callers use: the pool of
/// sources, the sound table and the sound switch come with the audio settings.
/// </summary>
public sealed class AudioManager : Component
{
    public static AudioManager? Instance { get; private set; }

    /// <summary>Plays the sound of <paramref name="type"/> once; silent until the sound table is in place.</summary>
    public void PlaySound(SoundType type) { }
}
