using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The game's hooks into a pass panel. They do nothing here.</summary>
public class VendlePassOverride : Component
{
    public void OnCheckProgress() { }
    public void OnUpdateStatus() { }
}
