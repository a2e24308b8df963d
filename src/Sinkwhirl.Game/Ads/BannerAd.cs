using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The banner driver: once the player has reached "banner_startlv" and the launch screen is gone, it requests
/// the bottom banner, and retries a second after every request that showed nothing until one has shown. A
/// request that has not answered within <see cref="RequireTimeout"/> seconds counts as failed.
/// </summary>
public sealed class BannerAd : Component
{
    public const float RetryDelay = 1f;

    /// <summary>A banner of the engine maker's network is replaced by a fresh request this long after it showed.</summary>
    public const float EngineNetworkRefreshDelay = 40f;
    private const float RefreshLookInterval = 1f;
    private const float RefreshRequireDelay = 0.5f;

    private static readonly RunLocalValue<BannerAd?> s_instance = new();

    public static BannerAd? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    /// <summary>Seconds a banner request may stay unanswered before it counts as failed.</summary>
    public float RequireTimeout = 10f;

    private bool m_isRequiring;
    private bool m_canShow = true;
    private int m_request;

    public bool IsRequiring => m_isRequiring;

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

    protected override void Start() => StartRoutine(StartCo());

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    private IEnumerator StartCo()
    {
        int startLevel = RemoteConfig.BannerStartLevel;
        while (SGame.CurrentLevel < startLevel) yield return null;
        while (Launch.Instance.IsAlive()) yield return null;
        if (!RemoteConfig.ShowAd) yield break;
        Log.Info("[BannerAd] Require");
        Require();
    }

    public void Require()
    {
        var ads = Ads.Instance;
        if (ads is null) return;
        m_isRequiring = true;
        int request = ++m_request;
        CancelInvoke(nameof(OnRequireTimedOut));
        Invoke(nameof(OnRequireTimedOut), RequireTimeout);
        // A late answer to a request that already timed out is not this driver's business any more.
        ads.ShowBanner((shown, rewarded, advertiser) =>
        {
            if (request == m_request) Callback(shown, rewarded, advertiser);
        });
    }

    public void Callback(bool isShowSucc, bool isRewarded, Advertiser ad)
    {
        m_isRequiring = false;
        CancelInvoke(nameof(OnRequireTimedOut));
        if (isShowSucc)
        {
            if (ad == Advertiser.EngineNetwork) Invoke(nameof(RefreshEngineNetworkBanner), EngineNetworkRefreshDelay);
            return;
        }
        CancelInvoke(nameof(Require));
        Invoke(nameof(Require), RetryDelay);
    }

    public void Show()
    {
        if (RemoteConfig.ShowAd) Require();
    }

    public void Hide() => Ads.Instance?.HideBanner();

    public void SetCanShow(bool canShow) => m_canShow = canShow;

    public bool CanShow => m_canShow;

    // The engine maker's network does not refresh its banner by itself: once showing is allowed, hide it and ask again.
    private void RefreshEngineNetworkBanner()
    {
        if (!m_canShow)
        {
            Invoke(nameof(RefreshEngineNetworkBanner), RefreshLookInterval);
            return;
        }
        Hide();
        Invoke(nameof(Require), RefreshRequireDelay);
    }

    private void OnRequireTimedOut()
    {
        if (!m_isRequiring) return;
        Log.Info("[BannerAd] Require timed out");
        m_request++;
        Callback(false, false, Advertiser.None);
    }
}
