using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The countries with their flags, used where no social service is installed.</summary>
[AssetMenu("GESocial_CountriesConfig", "ScriptableObject/GameEventSystem/GESocial_CountriesConfig")]
public class GESocial_CountriesConfig
{
    [Tooltip("Default countries if socialservice is not installed")]
    public GECountry[]? Countries;

    public static GESocial_CountriesConfig? Instance => null;

    public static Sprite? GetFlagSprite(string countryCode) => null;
}
