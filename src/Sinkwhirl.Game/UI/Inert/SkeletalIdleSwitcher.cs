using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Alternates two skeletal animations on a graphic with an idle timer. Inert here.</summary>
public class SkeletalIdleSwitcher : Component
{
    public SkeletalAnimation? skeleton;
    public string? firstAnimation;
    public string? secondAnimation;
    public float idleTime;
}
