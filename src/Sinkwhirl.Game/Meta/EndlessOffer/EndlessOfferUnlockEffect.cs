using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The burst where a pack unlocks. Inert here.</summary>
public class EndlessOfferUnlockEffect : Component
{
    public UIParticle? unlockParticle;

    public void OnPlayEffectUnlockPack(Vector3 position) { }
}
