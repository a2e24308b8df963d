using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A rectangle that follows a target. Inert here.</summary>
public class FollowingControl : Component
{
    public RectTransform? target;
    public float amplitude;
    public float duration;
}
