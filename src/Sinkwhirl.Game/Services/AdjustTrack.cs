namespace Sinkwhirl.Game.Services;

/// <summary>
/// The attribution service's event tokens by event name. Nothing starts it and <see cref="LogEvent"/> sends
/// nothing, so no attribution event leaves the game.
/// </summary>
public static class AdjustTrack
{
    public const string FirstOpenEvent = "first_open";

    public static readonly Dictionary<string, string> eventDict = [];

    private static bool isInit;

    /// <summary>The token the attribution service issued for "first_open"; set where the service is configured.</summary>
    public static string FirstOpenToken { get; set; } = string.Empty;

    /// <summary>Registers the token of "first_open", once.</summary>
    public static void Init()
    {
        if (isInit) return;
        isInit = true;
        eventDict[FirstOpenEvent] = FirstOpenToken;
    }

    public static void LogEvent(string eventName) { }
}
