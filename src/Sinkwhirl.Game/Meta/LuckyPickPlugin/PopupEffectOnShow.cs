using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The lucky pick popup's entrance: light, ribbon and chest, and the packs fading in. Inert here.</summary>
public class PopupEffectOnShow : Component
{
    public RectTransform? lightRect;
    public RectTransform? ribbonRect;
    public RectTransform? chestRect;
    public PackEffect[]? packEffects;

    private Tween? _rotationTween;
    private Sequence? _fadeSequence;

    public void InitEffect() { }
    public void PlayRibbonEffect() { }
    public void PlayChestEffect() { }
    public void PlayBackgroundFlareEffect() { }
    public void PlayFadeInPacks() { }
    public void PlayRibbonScaleLoop() { }
    public void PlayChestScaleLoop() { }
    public void ResetEffect() { }
}
