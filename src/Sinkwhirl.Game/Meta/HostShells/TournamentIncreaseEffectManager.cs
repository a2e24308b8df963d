using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>Plays the tournament stars' increase effect. Inert here.</summary>
public class TournamentIncreaseEffectManager : Component
{
    public IncreaseRewardEffectStarsTour? increaseRewardEffect;

    public bool IsAnimating() => false;
    public bool IsHaveAnimation() => false;
    public void PlayFullAnimationIncrease() { }
}
