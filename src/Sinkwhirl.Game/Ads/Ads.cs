using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The ad facade of the first scene, kept alive across scene loads. Until the mediation provider is in place
/// it shows nothing: every request answers "not shown" one frame later, and interstitials are never due.
/// </summary>
public sealed class Ads : Component
{
    public static Ads? Instance { get; private set; }

    public event Action? onShowFullScreenAdBegin;
    public event Action? onShowFullScreenAdEnd;

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(Owner);
            return;
        }
        Owner.KeepAlive();
        Instance = this;
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public bool CanPlayInterstitial(int currentLevel) => false;

    public bool IsRewardedVideoReady(AdPlacement placement) => false;

    public void ShowInterstitial(AdCallback callback, AdPlacement placement, string scene) => AnswerFullScreen(callback, placement, scene);

    public void ShowRewardedVideo(AdCallback callback, AdPlacement placement, string scene) => AnswerFullScreen(callback, placement, scene);

    public void ShowBanner(AdCallback callback) => StartRoutine(AnswerNextFrame(callback));

    public void HideBanner() { }

    private void AnswerFullScreen(AdCallback callback, AdPlacement placement, string scene)
    {
        Log.Info($"[ads]no ad to show for {placement} in {scene}");
        onShowFullScreenAdBegin?.Invoke();
        StartRoutine(AnswerNextFrame(callback, endsFullScreen: true));
    }

    private IEnumerator AnswerNextFrame(AdCallback callback, bool endsFullScreen = false)
    {
        yield return null;
        if (endsFullScreen) onShowFullScreenAdEnd?.Invoke();
        try { callback(false, false, Advertiser.None); }
        catch (Exception e) { Log.Error($"[ads]{e}"); }
    }
}
