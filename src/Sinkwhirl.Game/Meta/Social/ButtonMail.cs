using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The mailbox button with its notification dot. Nothing opens or shows here.</summary>
public class ButtonMail : Component
{
    public SceneObject? notificationDot;

    protected override void Start() { }

    public void OnClick() { }
    public void CheckNotification(int count) { }
}
