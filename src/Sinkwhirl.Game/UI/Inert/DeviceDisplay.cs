using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Facts about the device's display. Inert here.</summary>
public static class DeviceDisplay
{
    public static bool IsTablet() => false;

    public static float AspectRatio() => 0f;
}
