using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The game's hook for leaving the pass's info panel. It does nothing here.</summary>
public class VendlePassPanelInfoCustom : Component
{
    public void OnExit() { }
}
