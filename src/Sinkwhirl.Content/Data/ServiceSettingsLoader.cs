/*
 * Turns the text of services.json into one ServiceSettings record, or throws on a value that
 * breaks a rule. Load fetches the text from a folder and hands it to Parse, which takes the
 * analytics switches, the audio table and the notification texts in turn. No state is kept between
 * calls, and GameContent.Load runs this once at start.
 */
using System.Text.Json;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Content.Data;

/// <summary>Reads "services.json"; every sound type needs one row, and the notification lists must not be empty.</summary>
public static class ServiceSettingsLoader
{
    public const string FileName = "services.json";

    /// <summary>The shipped remote-configuration server file, which <c>--remote-config</c> replaces.</summary>
    public const string RemoteConfigFileName = "remote_config.json";

    // A handful of sound sources is all the game plays at once; volumes are fractions of full.
    private static class Ranges
    {
        public static readonly ValueRange EmptySourceCount = ValueRange.From(0, 64);
        /// <summary>
        /// Both ends count, so 0 (silent) and 1 (full) pass while 1.01 does not; the music and each
        /// sound row share this range.
        /// </summary>
        public static readonly ValueRange Volume = ValueRange.From(0, 1);
    }

    /// <summary>
    /// This points at the shipped folder even when GameContent.Load is given another one; that
    /// method joins the same file name to its own directory instead.
    /// </summary>
    public static string ShippedRemoteConfigPath => Path.Combine(LevelDatabaseLoader.ShippedDirectory, RemoteConfigFileName);

    public static ServiceSettings Load(string directory) => Parse(DataFile.Read(directory, FileName));

    public static ServiceSettings Parse(string json)
    {
        using JsonDocument document = DataFile.Parse(json, FileName);
        var root = JsonField.Root(FileName, document.RootElement).ExpectObject("thirdPart", "audio", "notifications");

        var third = root.Required("thirdPart").ExpectObject("androidSolarUserKey", "solarDebugModel", "debugSolar", "enableLocalLog", "trackMaxAdIAI", "trackAdImpressionByPangle");
        var thirdPart = new ThirdPartAsset
        {
            AndroidSolarUserKey = third.Required("androidSolarUserKey").AsNonEmptyString(),
            SolarDebugModel = third.Required("solarDebugModel").AsBool(),
            DebugSolar = third.Required("debugSolar").AsBool(),
            EnableLocalLog = third.Required("enableLocalLog").AsBool(),
            TrackMaxAdIAI = third.Required("trackMaxAdIAI").AsBool(),
            TrackAdImpressionByPangle = third.Required("trackAdImpressionByPangle").AsBool(),
        };

        var audio = root.Required("audio").ExpectObject("emptySourceCount", "musicVolume", "sounds");
        int emptySourceCount = audio.Required("emptySourceCount").AsInt(Ranges.EmptySourceCount);
        float musicVolume = audio.Required("musicVolume").AsFloat(Ranges.Volume);
        var sounds = audio.Required("sounds");
        var volumes = new Dictionary<SoundType, float>();
        // ExpectArray gives the row count, taken once before the loop; an empty array passes here
        // and is caught by the completeness check below.
        for (int i = 0, count = sounds.ExpectArray(); i < count; i++)
        {
            var row = sounds.Item(i).ExpectObject("type", "volume");
            var type = row.Required("type").AsEnum<SoundType>();
            // TryAdd refuses a type already present, so a second row is an error and does not
            // silently replace the first volume.
            if (!volumes.TryAdd(type, row.Required("volume").AsFloat(Ranges.Volume))) throw row.Required("type").Error($"{type} has more than one row");
        }
        // Walks the enum and not the file, so a new SoundType member stops the start until
        // services.json gains a row for it; code that looks up a declared type can then count on
        // finding it.
        foreach (var type in Enum.GetValues<SoundType>())
            if (!volumes.ContainsKey(type)) throw sounds.Error($"has no row for {type}");

        var texts = root.Required("notifications").ExpectObject("titles", "bodys");
        var notifications = new MobileNotificationAsset { Titles = Texts(texts.Required("titles")), Bodys = Texts(texts.Required("bodys")) };
        return new ServiceSettings(thirdPart, emptySourceCount, musicVolume, volumes, notifications);
    }

    /// <summary>
    /// Shared by titles and bodys, which are checked separately: their lengths may differ, so no
    /// pairing by index is promised.
    /// </summary>
    private static List<string> Texts(JsonField field)
    {
        int count = field.ExpectArray();
        if (count == 0) throw field.Error("needs at least one text");
        var texts = new List<string>(count);
        for (int i = 0; i < count; i++) texts.Add(field.Item(i).AsNonEmptyString());
        return texts;
    }
}
