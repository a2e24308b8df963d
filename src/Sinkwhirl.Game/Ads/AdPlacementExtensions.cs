namespace Sinkwhirl.Game.Ads;

public static class AdPlacementExtensions
{
    /// <summary>True for the interstitial placements, whose names contain "Inter_".</summary>
    public static bool IsInterstitial(this AdPlacement placement) => placement == AdPlacement.Inter_Hole;
}
