using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Shells;

/// <summary>An older view base with its own enter and exit hooks. Unused here.</summary>
public class GameState : Component
{
    public virtual void OnEnter() { }

    public virtual void OnExit() { }

    public virtual void GoBack() { }

    public virtual void OnKeyBack() { }
}
