namespace Sinkwhirl.Sdk.Mediation;

/// <summary>How a banner is loaded: its size in pixels and the adaptive width and orientation.</summary>
public sealed record BannerLoadOptions(int Width, int Height, int AdaptiveWidth, bool AdaptivePortrait);
