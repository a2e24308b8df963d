using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Small helpers of the pass. Every one does nothing and answers none.</summary>
public static class MissionPassUtilities
{
    public static bool HasInternetConnection() => false;
    public static void SetAlpha(this Image image, float alpha) { }
    public static void Log(string msg, Color color) { }
    public static string GetColorLogString(string msg, Color color) => "";
    public static string? Print<T>(this List<T> list) => null;
    public static string ConvertTimer(long duration) => "";
}
