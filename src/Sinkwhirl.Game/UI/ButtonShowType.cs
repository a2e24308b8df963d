namespace Sinkwhirl.Game.UI;

/// <summary>From which side an <see cref="EnhancedButton"/> slides in and out: each side has its own animator layer.</summary>
public enum ButtonShowType
{
    Default = 0,
    LeftSide = 1,
    RightSide = 2,
    TopSide = 3,
    Center = 4,
}
