using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The mailbox without internet. It does nothing when switched on or off.</summary>
public class KQ_MailLayerNoInternet : Component
{
    public RectTransform? itemsViewport;

    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
