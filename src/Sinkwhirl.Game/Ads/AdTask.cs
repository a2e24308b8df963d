using System.Collections;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// One ad request walking its fallback chain, one unit per frame: the first step asks the head, each later step
/// the next unit. A unit that shows keeps the task until the mediation reports back; an exhausted chain finishes
/// it with nothing shown. The task finishes once; one frame later the facade drops it and the caller hears back.
/// </summary>
public sealed class AdTask
{
    private bool m_started;

    public AdTask(AdFormat format, string scene, AdUnit? unit, AdCallback callback)
    {
        Format = format;
        Scene = scene;
        Unit = unit;
        Callback = callback;
    }

    public AdFormat Format { get; }

    /// <summary>The caller's scene name, for analytics.</summary>
    public string Scene { get; }

    public AdCallback Callback { get; }

    /// <summary>The unit of the chain the task stands at.</summary>
    public AdUnit? Unit { get; private set; }

    public bool IsFinished { get; private set; }

    /// <summary>Tries the next unit of the chain in the next frame.</summary>
    public void Next() => Facade.StartRoutine(NextCo());

    public void OnAdCompletedSuccess(Advertiser ad) => OnFinished(ad, isShowSucc: true, isRewarded: false);

    public void OnAdCompletedSuccess(Advertiser ad, bool isRewarded) => OnFinished(ad, isShowSucc: true, isRewarded);

    /// <summary>Finishes the task with nothing shown: a unit took on another task instead, or the wait ran out.</summary>
    public void OnNothingShown() => OnFinished(Advertiser.None, isShowSucc: false, isRewarded: false);

    private static Ads Facade => Ads.Instance ?? throw new InvalidOperationException("An ad task needs the ad facade, which is gone.");

    private IEnumerator NextCo()
    {
        yield return null;
        if (IsFinished) yield break;
        Log.Info("AdTask:NextCo:1");
        if (!m_started) m_started = true;
        else if (Unit is not null) Unit = Unit.NextUnit;
        Log.Info($"AdTask:NextCo:2:{Unit}");
        if (Unit is null)
        {
            OnFinished(Advertiser.None, isShowSucc: false, isRewarded: false);
            yield break;
        }
        Unit.Show(this);
        yield return null;
    }

    private void OnFinished(Advertiser ad, bool isShowSucc, bool isRewarded)
    {
        if (IsFinished) return;
        IsFinished = true;
        Log.Info($"AdTask:OnFinished({ad}, {isShowSucc}, {isRewarded})");
        Facade.StartRoutine(CallbackCo(ad, isShowSucc, isRewarded));
    }

    private IEnumerator CallbackCo(Advertiser ad, bool isShowSucc, bool isRewarded)
    {
        yield return null;
        var facade = Facade;
        facade.OnTaskCompleted(this);
        // A shown interstitial restarts both pacing rules, whatever its caller does with the answer.
        if (isShowSucc && Format == AdFormat.Interstitial) facade.PlayedInterstitialAds(SGame.CurrentLevel);
        try
        {
            Callback(isShowSucc, isRewarded, ad);
            if (isShowSucc && Format == AdFormat.Interstitial) TrackAd.Ad_Interstitial_Close();
            if (isShowSucc && Format == AdFormat.RewardedVideo)
            {
                TrackAd.Ad_RewardVideo_Close();
                facade.LastInterstitialTime = Time.Now;
            }
        }
        catch (Exception e)
        {
            Log.Error($"[ads]{e}");
        }
        yield return null;
    }
}
