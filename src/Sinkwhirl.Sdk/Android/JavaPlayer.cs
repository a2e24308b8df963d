using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.Android;

/// <summary>The engine's Java player class: it holds the activity the game runs in.</summary>
public static class JavaPlayer
{
    /// <summary>The running activity; without a Java bridge (the desktop) reading it fails.</summary>
    public static JavaActivity currentActivity => DesktopSdk.HasJavaBridge
        ? new JavaActivity("SinkwhirlActivity")
        : throw new JavaBridgeException("there is no Java bridge on this platform, so there is no Android activity");
}
