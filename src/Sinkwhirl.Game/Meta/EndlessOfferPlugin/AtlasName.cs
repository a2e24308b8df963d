namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The slot background atlases.</summary>
public enum AtlasName
{
    BgSixForm = 0,
    BgThreeForm = 1,
}
