using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The hole's size stages: for each, the price that must be exceeded to leave the stage before it, the hole
/// radius, the speed limit and the camera's offset multiplier; and how the grow animations run.
/// </summary>
public sealed class HoleSizeUpgrade : Upgrade<HoleSizeUpgradeStage>
{
    private readonly Dictionary<int, float> _progressBarSizeDictionary = [];

    public float transitionDuration = 0.4f;
    public Ease transitionEase = Ease.OutBack;
    public List<float> progressBarScaleValue = [1f];

    public HoleSizeUpgrade(HoleSizeUpgradeStage[] stages)
    {
        ArgumentNullException.ThrowIfNull(stages);
        if (stages.Length == 0) throw new ArgumentException("The hole's stage table needs at least one stage.", nameof(stages));
        upgrades = stages;
        upgradeType = UpgradeType.PlayerStrength;
    }

    public float TransitionDuration => transitionDuration;
    public Ease TransitionEase => transitionEase;

    public override void Initialise()
    {
        _progressBarSizeDictionary.Clear();
        for (int i = 0; i < progressBarScaleValue.Count; i++) _progressBarSizeDictionary[i] = progressBarScaleValue[i];
    }

    /// <summary>The scale of the progress bar at a stage; the first value for a stage without one.</summary>
    public float GetProgressBarSize(int holeSize) =>
        _progressBarSizeDictionary.TryGetValue(holeSize, out float size) ? size : progressBarScaleValue.Count > 0 ? progressBarScaleValue[0] : 1f;
}
