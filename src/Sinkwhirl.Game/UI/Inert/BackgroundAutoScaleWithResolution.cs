using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Scales and offsets a background between two screen-ratio milestones. Inert here.</summary>
public class BackgroundAutoScaleWithResolution : Component
{
    public RectTransform? background;
    public float minRatio;
    public float maxRatio;
    public Vector2 scaleAtMin;
    public Vector2 scaleAtMax;
    public Vector2 offsetAtMin;
    public Vector2 offsetAtMax;
}
