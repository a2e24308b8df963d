/*
 * Declares the bonus bank's view parts and the calls meant to drive them, with empty bodies and
 * constant results. Updates and clicks leave the public references untouched, and no call here
 * leads on to another.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.SupportLib;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The bonus bank after the last checkpoint: its fill, benefit and claim button. Nothing is shown or claimed here.</summary>
public class MissionPassBonusBank : Component
{
    public SceneObject? panelBenefit;
    public SceneObject? panelClaim;
    public Label? textProgress;
    public Button? buttonClaim;
    public Image? imageProgress;
    public Label? textBenefit;
    public Label? textMission;
    public GrayScaleButton? grayScaleButtonClaim;
    public Image? imageLock;
    private BlinkEffect[]? _blinkEffects;
    public RectTransform? rtReward;

    private MissionPassConfigData? _missionPassConfigData;

    /// <summary>
    /// Returns null without reading the private field, so callers must handle a bank that has no
    /// settings.
    /// </summary>
    public MissionPassConfigData? MissionPassConfigData => null;

    public void UpdateUI(bool isCompleteAllCheckPoints) { }
    public void SetAsLastSibling() { }
    /// <summary>
    /// Null rather than this component's rectangle, so code that scrolls to it needs a check.
    /// </summary>
    public RectTransform? GetTransform() => null;
    public void UpdateProgress() { }
    /// <summary>
    /// Looks at neither progress nor settings, so it stays false even after UpdateUI(true).
    /// </summary>
    public bool ClaimBonusBankReady() => false;
    public void OnClaimClicked() { }
    public void OnBonusBankClicked() { }
    private string GetTextBenefit() => "";
    private string GetTextMission() => "";
    public void PlayAnimation() { }
    public void StopAnimation() { }
}
