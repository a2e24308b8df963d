namespace Sinkwhirl.Engine.Audio;

/// <summary>
/// A sound to play: float samples held in memory (synthesized in code, or decoded from a WAV or OGG file), or
/// a file streamed as it plays (music). Samples of several channels are interleaved.
/// </summary>
public sealed class AudioClip
{
    private readonly float[]? m_samples;

    private AudioClip(string name, float[]? samples, int sampleRate, int channels, long frameCount, string? streamPath)
    {
        Name = name;
        m_samples = samples;
        SampleRate = sampleRate;
        Channels = channels;
        FrameCount = frameCount;
        StreamPath = streamPath;
    }

    public string Name { get; }

    /// <summary>Frames per second.</summary>
    public int SampleRate { get; }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int Channels { get; }

    /// <summary>Samples per channel.</summary>
    public long FrameCount { get; }

    /// <summary>The length in seconds.</summary>
    public float Length => (float)((double)FrameCount / SampleRate);

    /// <summary>True for a clip streamed from its file when played.</summary>
    public bool IsStreamed => StreamPath is not null;

    /// <summary>The file a streamed clip plays from.</summary>
    public string? StreamPath { get; }

    /// <summary>The interleaved samples of a clip held in memory; empty for a streamed clip.</summary>
    public ReadOnlySpan<float> Samples => m_samples;

    /// <summary>A clip from synthesized samples in -1..1, interleaved when there is more than one channel.</summary>
    public static AudioClip FromSamples(string name, ReadOnlySpan<float> samples, int sampleRate, int channels = 1)
    {
        ArgumentException.ThrowIfNullOrEmpty(name);
        if (sampleRate is < 8000 or > 192000) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, $"Clip '{name}': the sample rate must be 8000 to 192000 Hz.");
        if (channels is < 1 or > 2) throw new ArgumentOutOfRangeException(nameof(channels), channels, $"Clip '{name}': a clip has one or two channels.");
        if (samples.Length == 0 || samples.Length % channels != 0)
            throw new ArgumentException($"Clip '{name}': {samples.Length} samples do not make whole frames of {channels} channel(s).", nameof(samples));
        for (int i = 0; i < samples.Length; i++)
            if (!float.IsFinite(samples[i])) throw new ArgumentException($"Clip '{name}': sample {i} is not finite.", nameof(samples));
        return new AudioClip(name, samples.ToArray(), sampleRate, channels, samples.Length / channels, streamPath: null);
    }

    /// <summary>Decodes a WAV or OGG file into memory; for short sounds.</summary>
    public static AudioClip Load(string path)
    {
        var decoded = WaveDecoder.Decode(path);
        return new AudioClip(Path.GetFileNameWithoutExtension(path), decoded.Samples, decoded.SampleRate, decoded.Channels, decoded.FrameCount, streamPath: null);
    }

    /// <summary>A WAV or OGG file to stream as it plays; for music. The file is read once here for its length.</summary>
    public static AudioClip Stream(string path)
    {
        var decoded = WaveDecoder.Decode(path);
        return new AudioClip(Path.GetFileNameWithoutExtension(path), samples: null, decoded.SampleRate, decoded.Channels, decoded.FrameCount, Path.GetFullPath(path));
    }

    public override string ToString() => $"AudioClip '{Name}' ({Length:0.###} s)";
}
