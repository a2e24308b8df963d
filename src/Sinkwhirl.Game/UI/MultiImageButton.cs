using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>A button whose every graphic, its own and its children's, cross-fades to the colour of its state.</summary>
public class MultiImageButton : Button
{
    private readonly List<Graphic> m_graphics = [];

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        var colors = Colors;
        GraphicTint.CrossFadeAll(Owner, m_graphics, colors.For(state), instant ? 0f : colors.FadeDuration);
    }
}
