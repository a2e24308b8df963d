using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Foundation.G;

/// <summary>Passes an animation's notifications on to the events configured for them.</summary>
public class AnimationEvent : Component
{
    /// <summary>An event carrying a number.</summary>
    public delegate void MsgId(int msgId);

    /// <summary>An event carrying a text.</summary>
    public delegate void Msg(string msg);

    public event MsgId? onAnimEvent;
    public event Action? onAnimFinished;
    public event MsgId? onAnimFinishedMsgid;
    public event Msg? onAnimFinishedMsg;
    public event Action? onCloseAnimEnd;

    public void OnAnimEvent(int msg) => onAnimEvent?.Invoke(msg);

    public void OnAnimFinished() => onAnimFinished?.Invoke();

    public void OnAnimFinishedMsgid(int msgid) => onAnimFinishedMsgid?.Invoke(msgid);

    public void OnAnimFinishedMsg(string msg) => onAnimFinishedMsg?.Invoke(msg);

    public void OnCloseAnimEnd() => onCloseAnimEnd?.Invoke();
}
