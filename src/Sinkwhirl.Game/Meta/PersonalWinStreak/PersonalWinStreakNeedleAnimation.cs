/*
 * Holds the references for a spinning clock needle; starting and stopping it are both empty, so
 * _routine and _spin stay null.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>A clock needle that spins. Inert here.</summary>
public class PersonalWinStreakNeedleAnimation : PersonalWinStreakAnimationElement
{
    public RectTransform? needle;
    public SceneObject? clock;

    private Routine? _routine;
    private Tween? _spin;

    protected override void OnDisable() { }
    public override void StartAnimation() { }
    public override void StopAnimation() { }
    /// <summary>
    /// Returns null rather than an empty sequence, so check it before stepping through it.
    /// </summary>
    public IEnumerator? C_ANeedle() => null;
    public void AddAngle() { }
}
