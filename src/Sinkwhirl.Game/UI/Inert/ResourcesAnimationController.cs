using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The fly animation of won resources (coins, hearts, boosters) along way points into an animation queue. Its instance is never set; its events keep their subscribers and are never raised.</summary>
public class ResourcesAnimationController : Component
{
    /// <summary>Never set here.</summary>
    public static ResourcesAnimationController? Instance { get; }

    public RectTransform[]? wayPoints;
    public RectTransform? coinAnchor;
    public RectTransform? heartAnchor;
    public RectTransform? boosterAnchor;
    public Template? flyItemTemplate;
    public float flyDuration;
    public AnimationQueueController? animationQueue;

    /// <summary>A booster icon appeared on its way to its target.</summary>
    public event Action? OnBoosterAppear;

    /// <summary>A booster icon reached its target.</summary>
    public event Action? OnBoosterHitTarget;

    /// <summary>A heart icon appeared on its way to its target.</summary>
    public event Action? OnHeartAppear;

    /// <summary>A heart icon reached its target.</summary>
    public event Action? OnHeartHitTarget;
}
