namespace Sinkwhirl.Engine.UI;

/// <summary>The tint of each <see cref="SelectionState"/> and how long a change of state fades, in real seconds.</summary>
public readonly record struct ColorBlock(
    UIColor Normal,
    UIColor Highlighted,
    UIColor Pressed,
    UIColor Selected,
    UIColor Disabled,
    float FadeDuration = 0.1f)
{
    /// <summary>White at rest, a touch darker under the pointer, darker when pressed, half-faded when disabled.</summary>
    public static ColorBlock Default => new(
        UIColor.White,
        UIColor.FromBytes(245, 245, 245),
        UIColor.FromBytes(200, 200, 200),
        UIColor.FromBytes(245, 245, 245),
        UIColor.FromBytes(200, 200, 200, 128));

    /// <summary>The tint of a state; opaque white for a value outside the five states.</summary>
    public UIColor For(SelectionState state) => state switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => UIColor.White,
    };
}
