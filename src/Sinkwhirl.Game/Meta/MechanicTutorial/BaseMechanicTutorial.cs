using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MechanicTutorial;

/// <summary>Base of the in-level mechanic tutorials. Every operation does nothing here.</summary>
public class BaseMechanicTutorial : Component
{
    public CanvasGroup? opacityGroup;
    public bool IsShowing;
    public Action? OnHide;
    public Action? OnShow;

    public virtual void Show() { }
    public virtual void Hide() { }
    public virtual void OnPointerDown() { }
}
