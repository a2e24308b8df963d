namespace Sinkwhirl.Engine.Audio;

/// <summary>One playing instance of a clip on a backend, owned by an <see cref="AudioSource"/>.</summary>
public interface IAudioVoice : IDisposable
{
    AudioClip Clip { get; }
    bool Loop { get; }

    /// <summary>True from <see cref="Play"/> until it is stopped or, unless looping, the clip has played to its end.</summary>
    bool IsPlaying { get; }

    /// <summary>Plays from the start of the clip, restarting it if it plays already.</summary>
    void Play();

    void Stop();

    void SetVolume(float volume);
}
