/*
 * Groups the layout, fade and logo references of a home button; its methods leave them untouched,
 * so SetEnable changes neither visibility nor the button's state.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>The team offer's home button. Inert here.</summary>
public class TeamOfferHomeBtn : Component
{
    public LayoutElement? layoutElement;
    public CanvasGroup? opacityGroup;
    public Graphic? buttonGraphic;
    public Button? button;
    public SceneObject? blurBlock;
    public Image? teamLogo;

    public IEnumerator? DelayStart() => null;
    public void SetEnable(bool isEnable) { }
}
