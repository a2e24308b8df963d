using System.Collections;
using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Async;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The hole's graphics: the arrow that points where the stick points, the "Size {0}" label and the stage
/// progress bar above the hole, and the level-up effect.
/// </summary>
public sealed partial class PlayerComponent : Component
{
    private const float ArrowShownAbove = 0.01f;

    public Transform? defaultTransformComponent;
    public Billboard? energyFill;
    public PlayerFxComponent? playerFxComponent;
    public WorldLabel? txtHoleSize;
    public Transform? canvasProgressRT;
    public Transform? directionArrow;

    private MeshRenderer? arrowRenderer;
    private HoleSizeUpgrade? _holeSizeUpgrade;
    private string[]? m_stageLabels;

    public Transform VisualTransform => defaultTransformComponent ?? Transform;

    /// <summary>The stage progress bar's fill, 0 to 1.</summary>
    public float Energy
    {
        get => energyFill?.FillAmount ?? 0f;
        set
        {
            if (energyFill is not null) energyFill.FillAmount = value;
        }
    }

    public bool IsEnergyActive
    {
        get => canvasProgressRT?.Owner.ActiveSelf ?? false;
        set => canvasProgressRT?.Owner.SetActive(value);
    }

    public void Init(HoleSizeUpgrade? holeSizeUpgrade)
    {
        _holeSizeUpgrade = holeSizeUpgrade;
        // The label is set on every eat: its texts are written once, here.
        m_stageLabels = new string[Math.Max(1, holeSizeUpgrade?.Upgrades.Length ?? 1)];
        for (int stage = 0; stage < m_stageLabels.Length; stage++) m_stageLabels[stage] = StageLabel(stage);
        StartRoutine(SetEnergyFillNextFrame());
        SetLabel(0);
        if (canvasProgressRT is not null && _holeSizeUpgrade is not null)
            canvasProgressRT.LocalScale = new Vector3(_holeSizeUpgrade.GetProgressBarSize(_holeSizeUpgrade.UpgradeLevel));
    }

    public IEnumerator SetEnergyFillNextFrame()
    {
        yield return Wait.NextFrame;
        Energy = 0f;
    }

    /// <summary>Points the arrow along the ground-plane input, or hides it while the input is (almost) zero.</summary>
    public void UpdateDirectionArrow(Vector3 input)
    {
        if (directionArrow is null) return;
        arrowRenderer ??= directionArrow.Owner.GetComponentInChildren<MeshRenderer>(includeInactive: true);
        if (arrowRenderer is null) return;
        if (input.Length() > ArrowShownAbove)
        {
            arrowRenderer.Enabled = true;
            // The arrow's model points along +x; a turn about y by atan2(-z, x) brings +x onto the input.
            directionArrow.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-input.Z, input.X));
        }
        else
        {
            arrowRenderer.Enabled = false;
        }
    }

    /// <summary>Shows the stage's progress and the current stage number; the price is not shown.</summary>
    public void SetHoleInfo(int currPrice, float percent)
    {
        Energy = percent;
        SetLabel(_holeSizeUpgrade?.UpgradeLevel ?? 0);
    }

    /// <summary>The level-up effect and the bar's growth to the new stage's scale.</summary>
    public async FrameTask OnUpgrade()
    {
        playerFxComponent?.PlayerBoosterFx(BoosterType.Energy);
        if (canvasProgressRT is null || _holeSizeUpgrade is null) return;
        float scale = _holeSizeUpgrade.GetProgressBarSize(_holeSizeUpgrade.UpgradeLevel);
        await canvasProgressRT.TweenScale(scale, _holeSizeUpgrade.TransitionDuration)
            .SetEase(_holeSizeUpgrade.TransitionEase)
            .BindTo(this)
            .SetRecyclable();
    }

    private void SetLabel(int stage)
    {
        if (txtHoleSize is not null) txtHoleSize.Text = m_stageLabels is { } labels && (uint)stage < (uint)labels.Length ? labels[stage] : StageLabel(stage);
    }

    private static string StageLabel(int stage) => string.Format(CultureInfo.InvariantCulture, "Size {0}", stage);
}
