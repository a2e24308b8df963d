namespace Sinkwhirl.Game.Services.Inert;

/// <summary>Remote-configuration key names of the second service set; they hold nothing.</summary>
public class FRCKeys
{
    public static Dictionary<string, string>? values;
    public static string? FBASE_NEWGAME;
    public static string? FBASE_NEWGAME_GIF;

    static FRCKeys() { }
}
