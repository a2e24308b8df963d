using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Would answer the tracking-consent popup opened by hand; does nothing.</summary>
public class TrackingSubscriber : Component
{
    public void OnTrackingPopupManual() { }

    protected override void OnEnable() { }

    protected override void OnDisable() { }
}
