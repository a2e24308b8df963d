using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Stars flying to a destination along way points with fade timings. Inert here.</summary>
public class StarAnimator : Component
{
    public RectTransform? destination;
    public RectTransform[]? wayPoints;
    public Template? starTemplate;
    public float fadeInTime;
    public float fadeOutTime;
    public float flyDuration;
}
