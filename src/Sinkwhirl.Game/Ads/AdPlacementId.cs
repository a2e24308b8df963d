namespace Sinkwhirl.Game.Ads;

/// <summary>The mediation placement ids of one placement, in fallback order.</summary>
public sealed class AdPlacementId
{
    public AdPlacement AdPlacement;
    public string[] UnitIds = [];
}
