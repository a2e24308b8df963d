using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Queues animations with intervals and prevents touches while they play. Inert here.</summary>
public class AnimationQueueController : Component
{
    public float interval;
    public bool preventTouch;

    public void Enqueue(Action animation) { }

    public void Clear() { }
}
