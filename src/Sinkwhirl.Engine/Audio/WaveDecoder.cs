/*
 * Turns a whole sound file into a managed float array in one call: the path is checked, raylib
 * loads the file into a native wave, and its samples are converted and copied out. Both native
 * buffers are freed on success and on failure, so the result doesn't depend on them.
 */
using Raylib_cs;

namespace Sinkwhirl.Engine.Audio;

/// <summary>Decodes WAV and OGG files to float samples with raylib's decoders, which need no audio device.</summary>
internal static unsafe class WaveDecoder
{
    public readonly record struct Decoded(float[] Samples, int SampleRate, int Channels, long FrameCount);

    public static Decoded Decode(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        string extension = Path.GetExtension(path).ToLowerInvariant();
        if (extension is not (".wav" or ".ogg"))
            throw new ArgumentException($"Audio file '{path}' is not a WAV or OGG file.", nameof(path));
        if (!File.Exists(path)) throw new FileNotFoundException($"Audio file '{path}' does not exist.", path);

        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        var wave = Raylib.LoadWave(path);
        try
        {
            if (!Raylib.IsWaveValid(wave) || wave.SampleCount == 0)
                throw new InvalidDataException($"Audio file '{path}' could not be decoded.");
            int channels = (int)wave.Channels;
            // Counts frames, not single floats: 1000 stereo frames hold 2000 interleaved samples.
            long frames = wave.SampleCount;
            float* samples = Raylib.LoadWaveSamples(wave);
            try
            {
                // The product is a long; a count beyond int range throws OverflowException instead
                // of wrapping to a wrong length.
                var copy = new ReadOnlySpan<float>(samples, checked((int)(frames * channels))).ToArray();
                return new Decoded(copy, (int)wave.SampleRate, channels, frames);
            }
            finally
            {
                Raylib.UnloadWaveSamples(samples);
            }
        }
        finally
        {
            Raylib.UnloadWave(wave);
        }
    }
}
