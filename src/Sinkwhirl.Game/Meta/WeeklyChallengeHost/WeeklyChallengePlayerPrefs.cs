using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Meta.WeeklyChallengeHost;

/// <summary>The store keys of the weekly challenge's progress, auto-show flags and configuration. It registers as
/// its singleton instance; every key getter gives none.</summary>
public class WeeklyChallengePlayerPrefs : MonoSingleton<WeeklyChallengePlayerPrefs>
{
    public string? prefix;

    public string? GetPrefix() => null;
    public string? GetUserProgressDataPref() => null;
    public string? GetAutoShowNotificationPref() => null;
    public string? GetAutoShowNotificationStartLevelPref() => null;
    public string? GetAutoShowWeeklyOfferPref() => null;
    public string? GetSavedConfigPref() => null;
    public string? GetCacheConfigPref() => null;
}
