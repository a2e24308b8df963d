namespace Sinkwhirl.Sdk.Mediation;

/// <summary>Hears where the mediation places the user, as a <see cref="UserLocation"/> number.</summary>
public interface IUserLocationListener
{
    void didGetUserLocation(int location);
}
