using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The app-open ad policy. App-open ads are switched off in this build, so the launch gate never asks for one
/// and the launch screen may close as soon as its bar is full; the policy's pause and resume checks come with
/// the app-open ad provider.
/// </summary>
public sealed class SplashAd : Component
{
    /// <summary>Whether an app-open ad may be shown as the app starts: never while app-open ads are off.</summary>
    public static bool CanShowSplashAdOnAppStart() => false;

    /// <summary>Whether an app-open ad is loaded and ready to show.</summary>
    public static bool IsReady() => false;

    /// <summary>Shows the ready app-open ad; nothing to show while app-open ads are off.</summary>
    public static void Show() { }
}
