namespace Sinkwhirl.Engine.Device;

public enum ScreenOrientation
{
    Portrait,
    Landscape,

    /// <summary>The screen turns with the device; no screen reports it, so it marks "not yet known".</summary>
    AutoRotation,
}
