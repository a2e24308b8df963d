namespace Sinkwhirl.Sdk.Mediation;

/// <summary>Where a banner is shown.</summary>
public enum BannerPosition
{
    Bottom,
    Top,
}
