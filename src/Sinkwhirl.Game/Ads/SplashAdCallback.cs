namespace Sinkwhirl.Game.Ads;

/// <summary>The app-open ad's background hook; does nothing.</summary>
public sealed class SplashAdCallback
{
    public void DidEnterBackground() { }
}
