using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Where a tooltip sits against its point.</summary>
public enum GameEventToolTipPosition
{
    None = 0,
    UpLeft = 1,
    UpRight = 2,
    DownLeft = 3,
    DownRight = 4,
    UpCenter = 5,
    DownCenter = 6,
}
