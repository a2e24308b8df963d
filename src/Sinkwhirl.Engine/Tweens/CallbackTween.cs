using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>A zero-length step of a sequence that calls an action when the sequence reaches it.</summary>
internal sealed class CallbackTween(Action callback) : Tween(0f)
{
    private protected override void Begin()
    {
        try { callback(); }
        catch (Exception e) { Log.Exception(e, "a sequence callback"); }
    }

    private protected override void Render(float localTime) { }
}
