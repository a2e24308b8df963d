using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Whether an animation is running; false after construction whatever is passed.</summary>
public struct AnimationStatus
{
    public AnimationStatus(bool isAnimating) { }

    public bool IsAnimating { get; set; }
}
