using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Would keep an object over the hole at an offset. Inert here.</summary>
public class FollowPlayer : Component
{
    public Transform? target;
    public float offsetx;
    public float offsetz;
}
