using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.Offers;

/// <summary>The six-slot form's home-button effects: the back light, the turning planet, the bobbing astronaut and title. Inert here.</summary>
public class SixSlotHomeBtnTriggerFx : Component
{
    public BgBackLightRotate? backLightRotateFx;
    public RotateLoopByAngleFx? planetRotateFx;
    public JumpLoopYFx? astronautLoopYFx;
    public JumpLoopYFx? titleJumpFx;
}
