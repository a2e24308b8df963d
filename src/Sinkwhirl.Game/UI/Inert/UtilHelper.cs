using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Small text helpers.</summary>
public static class UtilHelper
{
    /// <summary>A duration as timer text; inert, so empty.</summary>
    public static string ConvertTimer(TimeSpan duration) => "";
}
