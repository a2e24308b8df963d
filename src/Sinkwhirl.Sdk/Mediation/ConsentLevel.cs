namespace Sinkwhirl.Sdk.Mediation;

/// <summary>The user's data-consent level as the mediation knows it.</summary>
public enum ConsentLevel
{
    Personalized = 0,
    NonPersonalized = 1,
    Unknown = 2,
}
