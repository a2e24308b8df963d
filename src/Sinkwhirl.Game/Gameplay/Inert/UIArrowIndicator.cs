using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>An arrow at the screen's edge pointing at a goal prop, with the prop's icon. Inert here.</summary>
public class UIArrowIndicator : Component
{
    public RectTransform? arrowPivot;
    public Image? icon;
    public string? lastPropIDx;

    public RectTransform? ArrowPivot => null;
    public RectTransform? ParentRT => null;

    public void SetPropIcon(Sprite? sprite) { }
}
