namespace Sinkwhirl.Sdk.Mediation;

/// <summary>What a full-screen overlay is playing.</summary>
public enum AdOverlayKind
{
    Interstitial,
    RewardedVideo,
    AppOpen,
}
