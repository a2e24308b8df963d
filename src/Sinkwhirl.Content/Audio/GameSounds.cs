/*
 * Builds four audio clips in code, each on first use. Every builder sizes a sample buffer, mixes
 * notes into it through BellVoice, normalizes the sum and only then hands it to AudioClip. Lengths
 * and starts are in seconds and notes in semitones from A4, so adding or taking 12 moves a note by
 * an octave. Only the music wraps its notes round the buffer's end; in the other clips a note
 * running past it would be cut.
 */
using Sinkwhirl.Engine.Audio;

namespace Sinkwhirl.Content.Audio;

/// <summary>
/// The game's sounds, synthesized once per process on one bell voice: a soft click, a rising success jingle, a
/// falling fail phrase and a light looping tune in C major (C, A minor, F, G, two bars each, at 120 beats a minute).
/// </summary>
public static class GameSounds
{
    public const int SampleRate = 22050;

    /// <summary>
    /// Seconds per beat: 60 / 120.
    /// </summary>
    private const double Beat = 0.5;

    // Semitones from A4.
    private const int C4 = -9, D4 = -7, E4 = -5, F4 = -4, G4 = -2, A4 = 0, B4 = 2;
    /// <summary>
    /// C5 = 3 gives 440 * 2^(3/12), about 523.25 Hz.
    /// </summary>
    private const int C5 = 3, D5 = 5, E5 = 7, G5 = 10, A5 = 12, C6 = 15;

    /// <summary>
    /// Positions in a chord's three notes, not semitones.
    /// </summary>
    private static readonly int[] s_arpeggio = [0, 1, 2, 1];

    /// <summary>
    /// Lazy runs a builder at the first read of its property and returns the same clip from then
    /// on.
    /// </summary>
    private static readonly Lazy<AudioClip> s_click = new(BuildClick);
    private static readonly Lazy<AudioClip> s_success = new(BuildSuccess);
    private static readonly Lazy<AudioClip> s_fail = new(BuildFail);
    private static readonly Lazy<AudioClip> s_music = new(BuildMusic);

    public static AudioClip Click => s_click.Value;
    public static AudioClip Success => s_success.Value;
    public static AudioClip Fail => s_fail.Value;
    public static AudioClip Music => s_music.Value;

    private static AudioClip BuildClick()
    {
        var samples = new float[(int)(0.045 * SampleRate)];
        BellVoice.Glide(samples, SampleRate, 1500, 900, 0.045, 1f);
        // Normalizing comes last and sets the final peak, so loudness values passed earlier only
        // weigh notes against each other.
        BellVoice.Normalize(samples, 0.5f);
        return AudioClip.FromSamples("Button_Click", samples, SampleRate);
    }

    private static AudioClip BuildSuccess()
    {
        var samples = new float[(int)(1.1 * SampleRate)];
        int[] notes = [C5, E5, G5, C6];
        for (int i = 0; i < notes.Length; i++)
        {
            bool last = i == notes.Length - 1;
            BellVoice.Note(samples, SampleRate, i * 0.09, BellVoice.Pitch(notes[i]), last ? 0.8 : 0.3, last ? 1f : 0.8f, decay: last ? 3.5 : 7.0);
        }
        // Adds G4 under the closing C6: both start at 3 * 0.09 = 0.27 and end at 1.07, inside the
        // 1.1 second buffer.
        BellVoice.Note(samples, SampleRate, 0.27, BellVoice.Pitch(G5 - 12), 0.8, 0.35f, decay: 3.5);
        BellVoice.Normalize(samples, 0.7f);
        return AudioClip.FromSamples("Level_Success", samples, SampleRate);
    }

    private static AudioClip BuildFail()
    {
        var samples = new float[(int)(1.3 * SampleRate)];
        (double Start, int Note, double Length)[] phrase = [(0.0, G4, 0.3), (0.22, E4 - 1, 0.3), (0.44, D4, 0.3), (0.66, C4, 0.6)];
        // The last note ends at 0.66 + 0.6 = 1.26 seconds, just within the buffer.
        foreach (var (start, note, length) in phrase) BellVoice.Note(samples, SampleRate, start, BellVoice.Pitch(note), length, 0.9f, decay: 3.0);
        BellVoice.Normalize(samples, 0.6f);
        return AudioClip.FromSamples("Level_Fail", samples, SampleRate);
    }

    private static AudioClip BuildMusic()
    {
        const int bars = 8;
        // 8 bars of 4 beats make 16 seconds. The buffer must be exactly one loop long, as wrapped
        // tails land at its start.
        var samples = new float[(int)(bars * 4 * Beat * SampleRate)];
        int[][] chords = [[C4, E4, G4], [A4 - 12, C4, E4], [F4, A4, C5], [G4, B4, D5]];
        for (int bar = 0; bar < bars; bar++)
        {
            // Integer division holds a chord for two bars: bars 4 and 5 both give index 2, the F
            // chord.
            int[] chord = chords[bar / 2 % chords.Length];
            double barStart = bar * 4 * Beat;
            BellVoice.Note(samples, SampleRate, barStart, BellVoice.Pitch(chord[0] - 12), 4 * Beat, 0.45f, decay: 1.2, wrap: true);
            for (int eighth = 0; eighth < 8; eighth++)
            {
                // Root, third, fifth, third; the second half of the bar an octave up.
                int note = chord[s_arpeggio[eighth % 4]] + (eighth >= 4 ? 12 : 0);
                // Notes start 0.25 seconds apart but last 0.5, so neighbours overlap; the last one
                // starts at 15.75 and rings 0.25 seconds into the loop's start.
                BellVoice.Note(samples, SampleRate, barStart + eighth * Beat / 2, BellVoice.Pitch(note), 0.5, 0.12f, decay: 6.0, wrap: true);
            }
        }
        // The tune, in beats from the loop's start: (beat, note, length in beats).
        (double Beat, int Note, double Length)[] melody =
        [
            (0, E5, 1), (1, G5, 1), (2, A5, 0.5), (2.5, G5, 0.5), (3, E5, 1), (4, D5, 1), (5, E5, 1), (6, C5, 2),
            (8, C5, 1), (9, E5, 1), (10, A5, 1), (11, G5, 1), (12, E5, 2), (14, D5, 2),
            (16, C5, 1), (17, D5, 1), (18, E5, 0.5), (18.5, G5, 0.5), (19, A5, 1), (20, C6, 1), (21, A5, 1), (22, G5, 2),
            (24, G5, 1), (25, E5, 1), (26, D5, 1), (27, E5, 1), (28, D5, 2), (30, C5, 2),
        ];
        foreach (var (beat, note, length) in melody)
            BellVoice.Note(samples, SampleRate, beat * Beat, BellVoice.Pitch(note), Math.Max(length * Beat, 0.35) + 0.3, 0.5f, decay: 2.5, wrap: true);
        BellVoice.Normalize(samples, 0.5f);
        return AudioClip.FromSamples("Music", samples, SampleRate);
    }
}
