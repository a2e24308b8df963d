/*
 * Passes enter and leave transitions to the view base with both flags as received, while Update
 * and SilentInit are overridden without a base call.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The shop view. Entering and leaving go to the view base unchanged.</summary>
public class StateShop : GameView<ViewID>
{
    public ShopContentController? shopContentController;
    public ScaleView? scaleView;

    /// <summary>
    /// Reads null even when the field of nearly the same name is assigned.
    /// </summary>
    public ShopContentController? ShopContentController => null;

    public void SetupTaskbarUI() { }

    protected override void Update() { }

    public override void SilentInit(bool force) { }
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);
}
