using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The particle effect of the final reward. Inert here.</summary>
public class SWH_TournamentFinalRewardParticle : Component
{
    public UIParticle? particle;

    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
