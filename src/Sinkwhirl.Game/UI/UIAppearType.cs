namespace Sinkwhirl.Game.UI;

/// <summary>What an appear element animates; the two slide kinds behave alike.</summary>
public enum UIAppearType
{
    HorizontalSlide = 0,
    VerticalSlide = 1,
    Scale = 2,
    Opacity = 3,
}
