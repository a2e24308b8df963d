/*
 * Collects a selection limit, date patterns and store keys as compile-time constants. The five
 * keys spell out their EO prefix instead of building it from PluginAcronym, so changing that
 * constant does not rename them.
 */
namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The endless offer's constants and store key names.</summary>
public static class ConstHandler
{
    public const int MaxSelectedItem = 2;
    public const string DateFormat = "MM/dd/yyyy";
    /// <summary>
    /// HH is the 24-hour clock, so six in the evening is written 18:00:00.
    /// </summary>
    public const string DateTimeFormat = "MM/dd/yyyy HH:mm:ss";
    public const string PluginAcronym = "EO";
    public const string CurrentSeason = "EO_currentEventSeason";
    public const string CurrentEventKey = "EO_currentEventKey";
    public const string FirstPackStatusInfo = "EO_firstPackStatusInfo";
    public const string EndPackStatusInfo = "EO_endPackStatusInfo";
    public const string ClaimedCheckPoint = "EO_claimedCheckPoint";
}
