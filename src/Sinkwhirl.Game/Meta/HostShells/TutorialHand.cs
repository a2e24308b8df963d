/*
 * Accepts the set-up of a pointing hand without keeping it: Setup stores none of its arguments,
 * and StartAnimation starts no routine.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A hand that points at a tutorial's target. Inert here.</summary>
public class TutorialHand : Component
{
    public RectTransform? rect;

    private Routine? _follow;
    private Vector2 _org;
    private Vector2 _target;

    public void Setup(RectTransform target, float uiHeight, RectTransform parent, Vector2 pointDirection, float distanceAmount, float moveAmount) { }
    public void StartAnimation() { }
    /// <summary>
    /// Null means there is no sequence to step, so check before enumerating it.
    /// </summary>
    public IEnumerator? Follow() => null;

    protected override void OnDisable() { }
}
