using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The loading screen: its shown progress moves toward <see cref="TargetProgress"/> at <see cref="ProgressSpeed"/>
/// per second, and it is finished once the two meet.
/// </summary>
public class UILoadingScreen : Component
{
    public float ProgressSpeed = 1f;
    public float TargetProgress;
    public float CurrentProgress;

    /// <summary>True once the shown progress has reached the target, within float precision.</summary>
    public bool IsFinished => Approximately(CurrentProgress, TargetProgress);

    protected override void Start() => SetProgress(0f);

    protected override void Update()
    {
        float step = ProgressSpeed * Time.Delta;
        float gap = TargetProgress - CurrentProgress;
        CurrentProgress = MathF.Abs(gap) <= step ? TargetProgress : CurrentProgress + MathF.CopySign(step, gap);
        SetProgress(CurrentProgress);
    }

    public virtual void SetProgress(float progress) { }

    public void Show() { }

    public void Hide() => Destroy(Owner);

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
