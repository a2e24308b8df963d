using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Questions about the device the game runs on.</summary>
public static class DeviceUtil
{
    /// <summary>Whether the device is a phone with a notch of the first such kind, by its model name or its screen size.</summary>
    public static bool IsIphoneXDevice()
    {
        string model = EngineRuntime.Current.Device.Model;
        if (model.StartsWith("iPhone10", StringComparison.Ordinal) || model.StartsWith("iPhone11", StringComparison.Ordinal)) return true;
        return (Screen.Width, Screen.Height) is (2436, 1125) or (1125, 2436) or (720, 1560) or (1560, 720);
    }
}
