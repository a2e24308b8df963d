/*
 * Pairs a freely changeable name with subscribable handlers.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A named event.</summary>
public class ActionNamable
{
    public string? name;

    /// <summary>
    /// Null while nothing is subscribed.
    /// </summary>
    public event Action? action;
}
