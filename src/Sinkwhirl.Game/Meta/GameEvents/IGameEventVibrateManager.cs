using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The framework's bridge to the host's haptics.</summary>
public interface IGameEventVibrateManager
{
    void TriggerLightImpact();
    void TriggerMediumImpact();
    void TriggerHeavyImpact();
}
