namespace Sinkwhirl.Engine.Device;

/// <summary>The standard haptic patterns of a phone.</summary>
public enum HapticPreset
{
    Selection,
    Success,
    Warning,
    Failure,
    LightImpact,
    MediumImpact,
    HeavyImpact,
}
