namespace Sinkwhirl.Sdk.Mediation;

/// <summary>Where the mediation places the user; only a user in the European Union may need the consent prompt.</summary>
public enum UserLocation
{
    Unknown = 0,
    InEuropeanUnion = 1,
    OutsideEuropeanUnion = 2,
}
