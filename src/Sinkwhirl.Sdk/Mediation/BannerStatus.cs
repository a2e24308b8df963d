namespace Sinkwhirl.Sdk.Mediation;

/// <summary>A banner placement's state: loading, loaded and whether it is on screen.</summary>
public readonly record struct BannerStatus(bool IsLoading, bool IsReady, bool IsShown);
