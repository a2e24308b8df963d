using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// Removes an effect object: after <see cref="Delay"/> seconds once <see cref="Init"/> runs, when an animation
/// tells it that it ended (with <see cref="DismissByAnimEvent"/>), or when it is switched off (with
/// <see cref="DismissWhenInvisible"/>). It does nothing until then; its removal routine stops with it.
/// </summary>
public class AutoDesactive : Component
{
    /// <summary>Seconds before removal.</summary>
    public float Delay = 1f;

    /// <summary>Count real time instead of game time.</summary>
    public bool IgnoreTimeScale;

    /// <summary>Remove on an animation-end notification.</summary>
    public bool DismissByAnimEvent;

    /// <summary>Remove when switched off.</summary>
    public bool DismissWhenInvisible;

    /// <summary>Starts the countdown to removal.</summary>
    public void Init() => StartRoutine(DestorySelf());

    public void OnAnimationPlayFinished(int animId)
    {
        if (DismissByAnimEvent) Destroy(Owner);
    }

    public void OnAnimationPlayFinished2(string animId)
    {
        if (DismissByAnimEvent) Destroy(Owner);
    }

    protected override void OnDisable()
    {
        if (DismissWhenInvisible) Destroy(Owner);
    }

    private IEnumerator DestorySelf()
    {
        yield return IgnoreTimeScale ? Wait.RealSeconds(Delay) : Wait.Seconds(Delay);
        Destroy(Owner);
    }

    // Kept for animation events bound in the editor; nothing in the game calls it.
    private void Desactive() => Owner.SetActive(false);
}
