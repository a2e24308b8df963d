using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The user properties sent with analytics.</summary>
public struct UserPropertiesTrackingEvent
{
    public int Level;
    public int Coin;
    public int Live;
    public int Undo;
    public int Hint;
    public int Shuffle;
}
