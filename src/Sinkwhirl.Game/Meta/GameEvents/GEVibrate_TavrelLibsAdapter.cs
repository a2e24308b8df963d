using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Haptics through the maker's shared library. Every operation does nothing here.</summary>
public class GEVibrate_TavrelLibsAdapter : GEVibrate_Adapter, IGameEventVibrateManager
{
    public void TriggerLightImpact() { }
    public void TriggerMediumImpact() { }
    public void TriggerHeavyImpact() { }
    public override IGameEventVibrateManager? InitDelegate() => null;
}
