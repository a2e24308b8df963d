using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The panel of the profile set-up popup. It does nothing when switched on or off.</summary>
public class KQ_SocialPopupSetupProfileSetupPanel : Component
{
    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
