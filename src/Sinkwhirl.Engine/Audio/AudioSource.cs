namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// Plays a clip on the runtime's audio backend. A source plays only while it is enabled on an active object:
/// switching it off stops it, and <see cref="Play"/> on a switched-off source does nothing. A non-looping clip
/// reports <see cref="IsPlaying"/> for its length, then stops by itself; a looping one plays until stopped.
/// </summary>
public sealed class AudioSource : Component
{
    private AudioClip? m_clip;
    private float m_volume = 1f;
    private IAudioVoice? m_voice;

    /// <summary>The clip to play; changing it stops what plays.</summary>
    public AudioClip? Clip
    {
        get => m_clip;
        set
        {
            if (m_clip == value) return;
            Stop();
            m_clip = value;
        }
    }

    /// <summary>Whether the clip starts over when it ends; takes effect at the next <see cref="Play"/>.</summary>
    public bool Loop { get; set; }

    /// <summary>Loudness, 0 (silent) to 1 (as recorded).</summary>
    public float Volume
    {
        get => m_volume;
        set
        {
            if (!float.IsFinite(value)) throw new ArgumentOutOfRangeException(nameof(value), value, $"The volume of the audio source on '{Name}' must be finite.");
            m_volume = Math.Clamp(value, 0f, 1f);
            m_voice?.SetVolume(m_volume);
        }
    }

    public bool IsPlaying => m_voice is { IsPlaying: true } && IsActiveAndEnabled;

    /// <summary>Plays the clip from its start; nothing happens without a clip or while the source is switched off.</summary>
    public void Play()
    {
        if (m_clip is null || !IsActiveAndEnabled || IsDestroyed) return;
        if (m_voice is null || m_voice.Clip != m_clip || m_voice.Loop != Loop)
        {
            m_voice?.Dispose();
            m_voice = EngineRuntime.Current.Audio.Backend.CreateVoice(m_clip, Loop);
        }
        m_voice.SetVolume(m_volume);
        m_voice.Play();
    }

    public void Stop() => m_voice?.Stop();

    protected override void OnDisable() => Stop();

    protected override void OnDestroy()
    {
        m_voice?.Dispose();
        m_voice = null;
    }
}
