namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// Plays nothing but keeps time: a voice reports playing for its clip's length (forever when looping) on real
/// time. Used by the headless host and wherever the machine has no audio device.
/// </summary>
public sealed class SilentAudioBackend : IAudioBackend
{
    private double m_now;

    public string Name => "silent";

    public IAudioVoice CreateVoice(AudioClip clip, bool loop) => new SilentVoice(this, clip ?? throw new ArgumentNullException(nameof(clip)), loop);

    public void Update(double realTime) => m_now = realTime;

    public void Dispose() { }

    private sealed class SilentVoice(SilentAudioBackend backend, AudioClip clip, bool loop) : IAudioVoice
    {
        private bool m_playing;
        private double m_startedAt;

        public AudioClip Clip => clip;
        public bool Loop => loop;
        public bool IsPlaying => m_playing && (loop || backend.m_now - m_startedAt < clip.Length);

        public void Play()
        {
            m_playing = true;
            m_startedAt = backend.m_now;
        }

        public void Stop() => m_playing = false;

        public void SetVolume(float volume) { }

        public void Dispose() => m_playing = false;
    }
}
