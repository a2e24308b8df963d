using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Runs an action.</summary>
public static class ActionExtension
{
    /// <summary>Would run the action; inert, so it does not.</summary>
    public static void Execute(this Action? action) { }
}
