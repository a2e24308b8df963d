/*
 * Fills the base effect's animation slot with no animation: the override returns null instead of
 * an empty enumerator, so there is nothing to step through and onComplete is not invoked.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;
using System.Collections;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The tournament stars' increase effect. Inert here.</summary>
public class IncreaseRewardEffectStarsTour : IncreaseRewardEffect
{
    public ParticleEmitter? auraParticles;
    public Label? text;
    private Wait? _cachedWait;
    public NumberCounter? numberCounter;

    public override IEnumerator? C_PlayAnimation(int amountForAnimation, int multiplierValue, int tagDifficulty, Action? onComplete) => null;
}
