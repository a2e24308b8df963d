using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>Removes its object <see cref="delay"/> seconds of game time after it starts.</summary>
public class AutoDestroy : Component
{
    public float delay = 0.3f;

    protected override void Start() => StartRoutine(DestroyLater());

    private IEnumerator DestroyLater()
    {
        yield return Wait.Seconds(delay);
        Destroy(Owner);
    }
}
