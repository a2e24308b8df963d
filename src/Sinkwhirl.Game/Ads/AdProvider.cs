using System.Collections;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// A mediation provider: it starts its SDK from a configuration and, once started, hands out its ad units by
/// placement. Until <see cref="IsInited"/> is set it hands out none, so every request finds an empty chain.
/// </summary>
public abstract class AdProvider
{
    public Dictionary<AdPlacement, List<AdUnit>> Units { get; } = [];

    /// <summary>True while the SDK's start is pending.</summary>
    public bool IsIniting { get; protected set; }

    public bool IsInited { get; protected set; }

    public abstract Advertiser Advertiser { get; }

    /// <summary>The SDK start, run as a frame-stepped routine of the facade.</summary>
    public abstract IEnumerator Init(AdSdkConfig config);

    public virtual void OnShutdown() { }

    public virtual void OnPauseChanged(bool pausing) { }

    public virtual void LoadIfNoAds() { }

    public virtual void ReloadRewardedVideo() { }

    /// <summary>The placement's units in fallback order; none before the SDK has started.</summary>
    public virtual IEnumerable<AdUnit> GetUnits(AdPlacement placement)
    {
        if (!IsInited) yield break;
        if (!Units.TryGetValue(placement, out var units)) yield break;
        foreach (var unit in units) yield return unit;
    }
}
