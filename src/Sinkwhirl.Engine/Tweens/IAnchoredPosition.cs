using System.Numerics;

namespace Sinkwhirl.Engine.Tweens;

/// <summary>A UI rectangle whose position relative to its anchors anchored-move tweens can drive.</summary>
public interface IAnchoredPosition
{
    Vector2 AnchoredPosition { get; set; }
}
