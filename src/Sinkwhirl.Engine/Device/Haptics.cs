using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Device;

/// <summary>Vibration. The desktop has no motor, so each effect is written to the log instead.</summary>
public static class Haptics
{
    public const string LogTag = "[Haptics]";

    // Each preset's log line, written once: every eat plays one, and a frame that eats should allocate nothing.
    private static readonly string[] s_presetLines = Array.ConvertAll(Enum.GetValues<HapticPreset>(), preset => $"{LogTag} {preset}");

    /// <summary>Plays one of the standard patterns.</summary>
    public static void Play(HapticPreset preset)
    {
        if (!Enum.IsDefined(preset)) throw new ArgumentOutOfRangeException(nameof(preset), preset, "Unknown haptic preset.");
        Log.Info(s_presetLines[(int)preset]);
    }

    /// <summary>Plays an authored clip.</summary>
    public static void Play(HapticClip clip)
    {
        ArgumentNullException.ThrowIfNull(clip);
        Log.Info($"{LogTag} clip {clip.Name} ({clip.Pulses.Count} pulses)");
    }

    /// <summary>The device's default vibration.</summary>
    public static void Vibrate() => Log.Info($"{LogTag} vibrate");

    /// <summary>One pulse of <paramref name="milliseconds"/> at <paramref name="amplitude"/> (1 to 255).</summary>
    public static void VibrateOneShot(long milliseconds, int amplitude)
    {
        if (milliseconds <= 0) throw new ArgumentOutOfRangeException(nameof(milliseconds), milliseconds, "A vibration lasts at least one millisecond.");
        if (amplitude is < 1 or > 255) throw new ArgumentOutOfRangeException(nameof(amplitude), amplitude, "A vibration's amplitude runs from 1 to 255.");
        Log.Info($"{LogTag} one shot {milliseconds} ms at {amplitude}");
    }
}
