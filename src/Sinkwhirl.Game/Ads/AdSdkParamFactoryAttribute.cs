namespace Sinkwhirl.Game.Ads;

/// <summary>Marks the method that makes a mediation's start parameters.</summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class AdSdkParamFactoryAttribute(Advertiser advertiser) : Attribute
{
    public Advertiser Advertiser { get; } = advertiser;
}
