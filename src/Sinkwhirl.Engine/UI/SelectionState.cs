namespace Sinkwhirl.Engine.UI;

/// <summary>The look a button or slider is in.</summary>
public enum SelectionState
{
    Normal = 0,
    Highlighted = 1,
    Pressed = 2,
    Selected = 3,
    Disabled = 4,
}
