namespace Sinkwhirl.Engine.UI;

/// <summary>The tint of each <see cref="SelectionState"/> and how long a change of state fades, in real seconds.</summary>
public readonly record struct ColorBlock(
    Color Normal,
    Color Highlighted,
    Color Pressed,
    Color Selected,
    Color Disabled,
    float FadeDuration = 0.1f)
{
    /// <summary>White at rest, a touch darker under the pointer, darker when pressed, half-faded when disabled.</summary>
    public static ColorBlock Default => new(
        Color.White,
        Color.FromBytes(245, 245, 245),
        Color.FromBytes(200, 200, 200),
        Color.FromBytes(245, 245, 245),
        Color.FromBytes(200, 200, 200, 128));

    /// <summary>The tint of a state; opaque white for a value outside the five states.</summary>
    public Color For(SelectionState state) => state switch
    {
        SelectionState.Normal => Normal,
        SelectionState.Highlighted => Highlighted,
        SelectionState.Pressed => Pressed,
        SelectionState.Selected => Selected,
        SelectionState.Disabled => Disabled,
        _ => Color.White,
    };
}
