namespace Sinkwhirl.Content.Audio;

/// <summary>
/// The one instrument every game sound is played on: a soft bell (a sine with a quiet octave and twelfth) with a
/// quick attack and an exponential fade. Notes are mixed into a buffer; with wrapping on, a tail that runs past
/// the end comes round to the start, so a looped buffer has no seam.
/// </summary>
internal static class BellVoice
{
    private const double AttackSeconds = 0.006;

    /// <summary>The frequency of a note <paramref name="semitones"/> from A4 (440 Hz).</summary>
    public static double Pitch(int semitones) => 440.0 * Math.Pow(2.0, semitones / 12.0);

    public static void Note(float[] buffer, int sampleRate, double start, double frequency, double length, float loudness, double decay = 4.0, bool wrap = false)
    {
        int first = (int)(start * sampleRate);
        int count = (int)(length * sampleRate);
        int fadeOut = Math.Min(count, (int)(0.02 * sampleRate));
        double step = 2.0 * Math.PI * frequency / sampleRate;
        for (int i = 0; i < count; i++)
        {
            int index = first + i;
            if (index >= buffer.Length)
            {
                if (!wrap) break;
                index %= buffer.Length;
            }
            double t = (double)i / sampleRate;
            double envelope = Math.Min(1.0, t / AttackSeconds) * Math.Exp(-decay * t);
            if (i > count - fadeOut) envelope *= (double)(count - i) / fadeOut;
            double phase = step * i;
            double tone = Math.Sin(phase) + 0.22 * Math.Sin(2.0 * phase) * Math.Exp(-3.0 * t) + 0.06 * Math.Sin(3.0 * phase) * Math.Exp(-6.0 * t);
            buffer[index] += (float)(loudness * envelope * tone);
        }
    }

    /// <summary>A short tone whose pitch slides from <paramref name="from"/> to <paramref name="to"/> Hz: the soft click.</summary>
    public static void Glide(float[] buffer, int sampleRate, double from, double to, double length, float loudness)
    {
        int count = Math.Min(buffer.Length, (int)(length * sampleRate));
        double phase = 0;
        for (int i = 0; i < count; i++)
        {
            double u = (double)i / count;
            double frequency = from + (to - from) * u;
            phase += 2.0 * Math.PI * frequency / sampleRate;
            double t = (double)i / sampleRate;
            double envelope = Math.Min(1.0, t / 0.002) * Math.Pow(1.0 - u, 3.0);
            buffer[i] += (float)(loudness * envelope * (Math.Sin(phase) + 0.15 * Math.Sin(2.0 * phase)));
        }
    }

    /// <summary>Scales the buffer so its loudest sample reaches <paramref name="peak"/>.</summary>
    public static void Normalize(float[] buffer, float peak)
    {
        float max = 0f;
        foreach (float s in buffer) max = Math.Max(max, Math.Abs(s));
        if (max <= 0f) return;
        float gain = peak / max;
        for (int i = 0; i < buffer.Length; i++) buffer[i] *= gain;
    }
}
