/*
 * Holds references to a popup's groups, title, lights and flying icons, beside animation methods
 * with empty bodies. A call returns at once and changes nothing on screen, and the private
 * sequence and start rotations stay null.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The crazy deal popup's entrance and exit: fades, the title, the lights and the flying icons. Inert here.</summary>
public class MainPopupEffect : Component
{
    public CanvasGroup? blurredBackgroundGroup;
    public CanvasGroup? popupGroup;
    public RectTransform? popupRect;
    public RectTransform? titleRect;
    public RectTransform? titlePositionRect;
    public RectTransform? backLightRect;
    public RectTransform? coinLightRect;
    public RectTransform[]? flyingIconRects;

    private Sequence? _exitSequence;
    private Quaternion[]? _iconStartRotations;

    public void InitEffect() { }
    /// <summary>
    /// Returns without invoking the callback, so a step that must follow the icons cannot depend on
    /// it.
    /// </summary>
    public void FlyIconEffect(Action? callback) { }
    public void ShakeItem(RectTransform rect) { }
    /// <summary>
    /// Neither callback is invoked, and the ratio and delay have no effect, whatever their values.
    /// </summary>
    public void ZoomScaleEffect(RectTransform rect, float scaleOffsetRatio, Action? callback, Action? firstStepDoneCallback, float delayBeforePlay) { }
    public void TileMoveUpDownEffect() { }
    public void LightEffect() { }
    public void BackLightRotateEffect() { }
    public void ExitPopupEffect() { }
    public void ResetEffect() { }
    public void ResetFlyIconSize() { }
}
