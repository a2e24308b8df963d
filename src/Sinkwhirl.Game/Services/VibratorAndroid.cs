using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Services;

/// <summary>Reaches the app's own Android vibration helper; on any other platform it only warns.</summary>
public sealed class VibratorAndroid : Component
{
    public const string NotSupportedWarning = "Vibration is only supported on Android devices.";

    private static bool IsAndroid => Platform.Name == "Android";

    /// <summary>One pulse; a failure of the helper reaches the caller.</summary>
    public static void VibrateOneShot(long milliseconds, int amplitude)
    {
        if (!IsAndroid)
        {
            Log.Warning(NotSupportedWarning);
            return;
        }
        Sdk.Android.Vibrate.vibrateOneShot(milliseconds, amplitude);
    }

    /// <summary>The default vibration; a failure of the helper is logged and swallowed.</summary>
    public static void Vibrate()
    {
        if (!IsAndroid)
        {
            Log.Warning(NotSupportedWarning);
            return;
        }
        try
        {
            Sdk.Android.Vibrate.vibrate();
        }
        catch (Exception e)
        {
            Log.Error("Failed to call vibrate: " + e.Message);
        }
    }
}
