/*
 * Groups the banner, basket images, win and fail effects and move points of the basket display
 * with calls to set up, play and reset it. The calls change none of these fields.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The shopping basket's progress shown at the end of a level. Inert here.</summary>
public class ShoppingBasketCompleteLevel : Component
{
    [Header("---Base Components---")]
    public RectTransform? bannerRect;
    public Image? fillImage;
    public Sprite[]? shoppingBasketSpriteList;
    public Image[]? shoppingBasketImgs;
    public UIParticle? winBurstEffect;
    public UIParticle? winAuraEffect;
    public UIParticle? failBurstEffect;
    public UIParticle? failAuraEffect;
    public Label? progressText;

    [Header("---Anim Components---")]
    public float animTime;
    public RectTransform? startMoveRect;
    public RectTransform? endMoveRect;

    /// <summary>
    /// Both fill amounts start at 0 and nothing in the class writes them.
    /// </summary>
    private int _prevFillAmount;
    private int _targetFillAmount;
    private Sequence? _seq;

    public void SetupData(bool isWin) { }
    /// <summary>
    /// The win and loss arguments lead to the same result: no effect starts and _seq stays null.
    /// </summary>
    public void OnPlayAnimation(bool isWin) { }
    public void OnResetShoppingBasketAnim() { }
}
