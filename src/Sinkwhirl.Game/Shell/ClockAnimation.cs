using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Shell;

/// <summary>The swinging needle of a clock face; the level clock here has no needle, so it never moves.</summary>
public sealed class ClockAnimation : Component
{
    public RectTransform? transformNeedle;
    public SceneObject? clock;
#pragma warning disable CS0169, CS0649
    private Routine? _coroutineNeedle;
    private Wait? coroutineTime;
#pragma warning restore CS0169, CS0649

    public void PlayAnimationNeedle() { }

    public IEnumerator? C_ANeedle() => null;

    public void AddAngle() { }

    public void StopAnimationNeedle() { }

    public bool IsNeedleRunning() => false;

    protected override void OnEnable() { }

    protected override void OnDisable() { }
}
