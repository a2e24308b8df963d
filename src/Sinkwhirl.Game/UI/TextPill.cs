using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// A pill that holds one line of text: <see cref="Fit"/> widens it with its text from <see cref="MinWidth"/> up to
/// <see cref="MaxWidth"/>, and sets text that is wider still in a smaller size, so the line always sits inside the
/// pill with <see cref="Padding"/> to spare on each side. The pill's pieces stretch over this component's rectangle.
/// </summary>
public sealed class TextPill : Component
{
    public Label Label = null!;
    public float MinWidth;
    public float MaxWidth;
    public float Padding;

    /// <summary>The text's size when it fits at that size.</summary>
    public float FontSize;

    /// <summary>Sizes the pill and its text to the label's current text.</summary>
    public void Fit()
    {
        Label.FontSize = FontSize;
        float textWidth = Label.PreferredWidth;
        float width = Math.Clamp(textWidth + 2f * Padding, MinWidth, MaxWidth);
        var pill = RectTransform.Of(Owner);
        pill.SizeDelta = pill.SizeDelta with { X = width };
        float room = width - 2f * Padding;
        if (textWidth > room) Label.FontSize = FontSize * room / textWidth;
    }
}
