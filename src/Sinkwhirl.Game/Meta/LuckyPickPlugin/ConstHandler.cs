/*
 * Holds the selection limit and two month-first date formats, the longer with 24-hour time.
 */
namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>The lucky pick's constants.</summary>
public static class ConstHandler
{
    public const int MaxSelectedItem = 2;
    public const string DateFormat = "MM/dd/yyyy";
    public const string DateTimeFormat = "MM/dd/yyyy HH:mm:ss";
}
