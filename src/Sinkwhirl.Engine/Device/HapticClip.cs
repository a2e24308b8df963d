namespace Sinkwhirl.Engine.Device;

/// <summary>An authored haptic pattern: a name and its pulses, each a length in milliseconds and an amplitude (1 to 255).</summary>
public sealed record HapticClip(string Name, IReadOnlyList<(int Milliseconds, int Amplitude)> Pulses);
