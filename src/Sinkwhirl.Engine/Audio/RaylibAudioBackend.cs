using System.Runtime.InteropServices;
using Raylib_cs;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// Plays through raylib's audio device. A clip held in memory becomes one raylib sound, shared by aliases so
/// that several sources can play it at once; looping voices and streamed clips play as raylib music streams,
/// which loop without a gap and are fed once a frame. Open it with <see cref="TryOpen"/>; disposing it frees
/// every sound and closes the device.
/// </summary>
public sealed unsafe class RaylibAudioBackend : IAudioBackend
{
    private readonly Dictionary<AudioClip, Sound> m_sounds = [];
    private readonly Dictionary<AudioClip, WaveImage> m_waveImages = [];
    private readonly List<Voice> m_voices = [];
    private bool m_disposed;

    private RaylibAudioBackend() { }

    public string Name => "raylib";

    /// <summary>Opens the audio device; null (and a line in the log) when the machine has none.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        AlsaMessages.Silence();
        // raylib's own warning about a missing device would say on the console what the line below says in the log.
        Raylib.SetTraceLogLevel(TraceLogLevel.Error);
        Raylib.InitAudioDevice();
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        if (Raylib.IsAudioDeviceReady()) return new RaylibAudioBackend();
        Log.Warning("No audio device: the game runs silent.");
        return null;
    }

    public IAudioVoice CreateVoice(AudioClip clip, bool loop)
    {
        ArgumentNullException.ThrowIfNull(clip);
        ObjectDisposedException.ThrowIf(m_disposed, this);
        Voice voice = loop || clip.IsStreamed ? new MusicVoice(this, clip, loop) : new SoundVoice(this, clip);
        m_voices.Add(voice);
        return voice;
    }

    public void Update(double realTime)
    {
        for (int i = 0; i < m_voices.Count; i++) m_voices[i].Update();
    }

    public void Dispose()
    {
        if (m_disposed) return;
        m_disposed = true;
        for (int i = m_voices.Count - 1; i >= 0; i--) m_voices[i].Dispose();
        foreach (var sound in m_sounds.Values) Raylib.UnloadSound(sound);
        m_sounds.Clear();
        foreach (var image in m_waveImages.Values) NativeMemory.Free(image.Data);
        m_waveImages.Clear();
        Raylib.CloseAudioDevice();
    }

    private Sound SoundOf(AudioClip clip)
    {
        if (m_sounds.TryGetValue(clip, out var sound)) return sound;
        fixed (float* samples = clip.Samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)clip.FrameCount,
                SampleRate = (uint)clip.SampleRate,
                SampleSize = 32,
                Channels = (uint)clip.Channels,
                Data = samples,
            };
            sound = Raylib.LoadSoundFromWave(wave); // copies the samples into the device's format
        }
        m_sounds[clip] = sound;
        return sound;
    }

    private Music MusicOf(AudioClip clip)
    {
        if (clip.StreamPath is { } path) return Raylib.LoadMusicStream(path);
        if (!m_waveImages.TryGetValue(clip, out var image))
        {
            // The music decoder reads the file image in place for as long as it plays, so it lives in native memory.
            byte[] bytes = WaveEncoder.Encode(clip.Samples, clip.SampleRate, clip.Channels);
            var data = (byte*)NativeMemory.Alloc((nuint)bytes.Length);
            bytes.CopyTo(new Span<byte>(data, bytes.Length));
            image = new WaveImage(data, bytes.Length);
            m_waveImages[clip] = image;
        }
        sbyte* type = stackalloc sbyte[] { (sbyte)'.', (sbyte)'w', (sbyte)'a', (sbyte)'v', 0 };
        return Raylib.LoadMusicStreamFromMemory(type, image.Data, image.Size);
    }

    private readonly struct WaveImage(byte* data, int size)
    {
        public byte* Data { get; } = data;
        public int Size { get; } = size;
    }

    private abstract class Voice(RaylibAudioBackend backend, AudioClip clip, bool loop) : IAudioVoice
    {
        protected RaylibAudioBackend Backend => backend;
        public AudioClip Clip => clip;
        public bool Loop => loop;
        public abstract bool IsPlaying { get; }
        public abstract void Play();
        public abstract void Stop();
        public abstract void SetVolume(float volume);
        public virtual void Update() { }
        protected abstract void Unload();

        public void Dispose()
        {
            if (!backend.m_voices.Remove(this)) return;
            Unload();
        }
    }

    private sealed class SoundVoice : Voice
    {
        private readonly Sound m_alias;

        public SoundVoice(RaylibAudioBackend backend, AudioClip clip) : base(backend, clip, loop: false) =>
            m_alias = Raylib.LoadSoundAlias(backend.SoundOf(clip));

        public override bool IsPlaying => Raylib.IsSoundPlaying(m_alias);
        public override void Play() => Raylib.PlaySound(m_alias);
        public override void Stop() => Raylib.StopSound(m_alias);
        public override void SetVolume(float volume) => Raylib.SetSoundVolume(m_alias, volume);
        protected override void Unload() => Raylib.UnloadSoundAlias(m_alias);
    }

    private sealed class MusicVoice : Voice
    {
        private Music m_music;

        public MusicVoice(RaylibAudioBackend backend, AudioClip clip, bool loop) : base(backend, clip, loop)
        {
            m_music = backend.MusicOf(clip);
            if (!Raylib.IsMusicValid(m_music)) throw new InvalidDataException($"{clip} could not be opened as a stream.");
            m_music.Looping = loop;
        }

        public override bool IsPlaying => Raylib.IsMusicStreamPlaying(m_music);

        public override void Play()
        {
            Raylib.StopMusicStream(m_music);
            Raylib.PlayMusicStream(m_music);
        }

        public override void Stop() => Raylib.StopMusicStream(m_music);
        public override void SetVolume(float volume) => Raylib.SetMusicVolume(m_music, volume);

        public override void Update()
        {
            if (Raylib.IsMusicStreamPlaying(m_music)) Raylib.UpdateMusicStream(m_music);
        }

        protected override void Unload() => Raylib.UnloadMusicStream(m_music);
    }
}
