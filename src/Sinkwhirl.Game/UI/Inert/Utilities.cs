/*
 * Swallows debug messages, so calls print nothing.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Debug printing.</summary>
public static class Utilities
{
    /// <summary>
    /// Callers still build the message before it is dropped.
    /// </summary>
    public static void Print(string message) { }
}
