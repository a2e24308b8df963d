using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The loading screen shown while a level scene is replaced: its shown progress moves toward
/// <see cref="TargetProgress"/> at <see cref="ProgressSpeed"/> per second on a bar and as a whole percentage,
/// and it is finished once the two meet. The scene-loading service writes the target and hides the screen.
/// </summary>
public class UILoadingScreen : UIScreen
{
    private static readonly string[] s_percentTexts = BuildPercentTexts();

    public Label? ProgressText;
    public Image? ProgressBar;
    public float ProgressSpeed = 1f;
    public float TargetProgress;
    public float CurrentProgress;

    /// <summary>True once the shown progress has reached the target, within float precision.</summary>
    public bool IsFinished => Approximately(CurrentProgress, TargetProgress);

    protected override void Start()
    {
        base.Start();
        SetProgress(0f);
    }

    protected override void Update()
    {
        float step = ProgressSpeed * Time.Delta;
        float gap = TargetProgress - CurrentProgress;
        CurrentProgress = MathF.Abs(gap) <= step ? TargetProgress : CurrentProgress + MathF.CopySign(step, gap);
        SetProgress(CurrentProgress);
    }

    /// <summary>Shows <paramref name="progress"/> on the bar and as "{0}%" of its whole percent, rounded down.</summary>
    public virtual void SetProgress(float progress)
    {
        if (ProgressBar is not null) ProgressBar.FillAmount = progress;
        if (ProgressText is not null) ProgressText.Text = PercentText(progress);
    }

    /// <summary>The screen is shown as it is made.</summary>
    public override void Show() { }

    public void Hide() => Destroy(Owner);

    // The texts of 0% to 100% are made once, so the label changes every frame without new strings.
    private static string PercentText(float progress)
    {
        int percent = (int)MathF.Floor(progress * 100f);
        return (uint)percent < s_percentTexts.Length ? s_percentTexts[percent] : string.Format("{0}%", percent);
    }

    private static string[] BuildPercentTexts()
    {
        var texts = new string[101];
        for (int i = 0; i < texts.Length; i++) texts[i] = string.Format("{0}%", i);
        return texts;
    }

    private static bool Approximately(float a, float b) =>
        MathF.Abs(b - a) < MathF.Max(1e-6f * MathF.Max(MathF.Abs(a), MathF.Abs(b)), float.Epsilon * 8f);
}
