using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using System.Collections;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A reward increase animation with a multiplier tag, leveler effect and completion event. Its <see cref="Amount"/> keeps what is stored in it.</summary>
public class IncreaseRewardEffect : Component
{
    public MultiplierTagEffect? multiplierTag;
    public ParticleEmitter? levelerEffect;

    /// <summary>Raised by nothing here.</summary>
    public event Action? OnComplete;

    /// <summary>The amount the animation counts up to.</summary>
    public int Amount { get; set; }

    /// <summary>The increase animation; inert, so it gives no routine.</summary>
    public virtual IEnumerator? C_PlayAnimation(int amountForAnimation, int multiplierValue, int tagDifficulty, Action? onComplete) => null;
}
