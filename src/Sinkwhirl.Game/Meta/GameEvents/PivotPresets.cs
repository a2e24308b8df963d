using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Pivot presets of a rectangle. No field uses them.</summary>
public enum PivotPresets
{
    TopLeft = 0,
    TopCenter = 1,
    TopRight = 2,
    MiddleLeft = 3,
    MiddleCenter = 4,
    MiddleRight = 5,
    BottomLeft = 6,
    BottomCenter = 7,
    BottomRight = 8,
}
