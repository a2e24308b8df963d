using Sinkwhirl.Game.Services;
using MediationImpression = Sinkwhirl.Sdk.Mediation.AdImpression;

namespace Sinkwhirl.Game.Ads;

/// <summary>Turns the mediation SDK's impression information into the record the revenue report takes.</summary>
internal static class AdImpressionExtensions
{
    public static AdImpression ToTracked(this MediationImpression impression) =>
        new(impression.NetworkFirmId, impression.NetworkPlacementId, impression.Price, impression.Currency, impression.RawJson);
}
