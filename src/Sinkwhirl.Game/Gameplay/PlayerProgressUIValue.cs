using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>A look of the hole's progress bar; nothing in this game switches to another.</summary>
public sealed class PlayerProgressUIValue
{
    public Sprite? ProgressBarInnerT2D;
    public Sprite? ArrowT2D;
    public Color BgColor;
    public Color BorderColor;
}
