using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The three-slot form's home-button effects: the turning rudder, the back light and the bobbing. Inert here.</summary>
public class ThreeSlotHomeBtnTriggerFx : Component
{
    public RotateLoopByAngleFx? rudderRotateFx;
    public BgBackLightRotate? backLightRotateFx;
    public JumpLoopYFx? jumpLoopYFx;
}
