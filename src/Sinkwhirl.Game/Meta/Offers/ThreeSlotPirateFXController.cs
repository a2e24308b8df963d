using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The pirate look of a three-slot slot: its call to action, tick, shaking decorations and custom side images. Inert here.</summary>
public class ThreeSlotPirateFXController : Component
{
    public EndlessPackSlot? endlessPackSlot;
    public CanvasGroup? callToActionGroup;
    public SceneObject? checkIcon;
    public ShakeMoveXDecorThreeSlotFx[]? shakeMoveXFx;
    public CustomImageSlot? leftCustomImg;
    public CustomImageSlot? rightCustomImg;
    public SpriteAtlas? spriteAtlas;
    public RectTransform[]? slotPositions;

    public void InitAnim() { }
    public void ResetAnim() { }
    public void SetCustomSpriteToSlot(int bgId) { }
    public void SetDecorIconForSlot(int bgId) { }
    public void InitIconDecorFx(Vector3 leftPos, Vector3 rightPos, bool isRotate) { }
    public void ResetIconDecorFx() { }
    public Sprite? LoadSpriteFromAtlas(string spriteName) => null;
}
