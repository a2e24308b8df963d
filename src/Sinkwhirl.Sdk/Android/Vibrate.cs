using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Sdk.Android;

/// <summary>The app's own vibration helper; the desktop has no motor, so it logs what it would do.</summary>
public static class Vibrate
{
    public static void vibrateOneShot(long milliseconds, int amplitude) =>
        Log.Info($"[Vibrate] vibrateOneShot {milliseconds} ms at amplitude {amplitude}");

    public static void vibrate() => Log.Info("[Vibrate] vibrate");
}
