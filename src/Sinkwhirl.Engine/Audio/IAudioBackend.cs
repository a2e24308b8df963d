namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// What plays sound: the host picks one (raylib's device in a window with audio, silence everywhere else).
/// Every backend keeps time the same way, so a clip reports playing for its length whether or not it is heard.
/// </summary>
public interface IAudioBackend : IDisposable
{
    /// <summary>A short name for the log: "silent", "raylib".</summary>
    string Name { get; }

    /// <summary>A playable voice of <paramref name="clip"/>; looping voices start over at the end of the clip.</summary>
    IAudioVoice CreateVoice(AudioClip clip, bool loop);

    /// <summary>Once a frame, with the real time in seconds since start-up: keeps streams fed and clocks current.</summary>
    void Update(double realTime);
}
