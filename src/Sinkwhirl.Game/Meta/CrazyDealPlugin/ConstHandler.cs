namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The crazy deal's date format and store key names.</summary>
public static class ConstHandler
{
    public const string DateFormat = "MM/dd/yyyy HH:mm:ss";
    public const string LastStartEventTime = "CD_lastStartEventTime";
    public const string FirstOpenGameTime = "CD_firstOpenGameTime";
    public const string IsFirstOpenGameDone = "CD_isFirstOpenGameDone";
}
