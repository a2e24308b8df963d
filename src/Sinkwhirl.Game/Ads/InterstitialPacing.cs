namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The remote pacing of level-end interstitials: none while <see cref="ShowAd"/> is off or before
/// <see cref="StartLevel"/>; then by levels played
/// (<see cref="Ruler"/> not 0: at least <see cref="LevelInterval"/> levels since the last one) or by time
/// (<see cref="Ruler"/> 0: more than <see cref="IntervalSeconds"/> since the last one).
/// </summary>
public readonly record struct InterstitialPacing(bool ShowAd, int Ruler, int StartLevel, int IntervalSeconds, int LevelInterval)
{
    public bool Allows(int currentLevel, int lastInterstitialLevel, double secondsSinceLastInterstitial)
    {
        if (!ShowAd || currentLevel < StartLevel) return false;
        return Ruler != 0
            ? currentLevel - lastInterstitialLevel > LevelInterval - 1
            : secondsSinceLastInterstitial > IntervalSeconds;
    }

    public override string ToString() => $"{Ruler},{StartLevel},{IntervalSeconds},{LevelInterval}";
}
