/*
 * Turns the services JSON text into one ServiceSettings, throwing at the first field that fails a
 * check. Load reads the text from a directory and hands it to Parse, which takes the three
 * sections in order and builds the result only after the last one has passed. Volume and Texts
 * hold the range and non-empty rules that several fields share.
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

    /// <summary>
    /// Points at the shipped folder only; GameContent.Load joins the same file name to whichever
    /// data directory it was given.
    /// </summary>
    public static string ShippedRemoteConfigPath => Path.Combine(LevelDatabaseLoader.ShippedDirectory, RemoteConfigFileName);

    public static ServiceSettings Load(string directory) => Parse(DataFile.Read(directory, FileName));

    /// <summary>
    /// The JSON document is disposed on return, so every value is read out into the result here,
    /// not lazily.
    /// </summary>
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
        int emptySourceCount = audio.Required("emptySourceCount").AsInt();
        if (emptySourceCount < 0) throw audio.Required("emptySourceCount").Error("must be 0 or more");
        float musicVolume = Volume(audio.Required("musicVolume"));
        var sounds = audio.Required("sounds");
        var volumes = new Dictionary<SoundType, float>();
        for (int i = 0, count = sounds.ExpectArray(); i < count; i++)
        {
            var row = sounds.Item(i).ExpectObject("type", "volume");
            var type = row.Required("type").AsEnum<SoundType>();
            // The volume is parsed before TryAdd runs, so a repeated row with a bad volume reports
            // the volume, not the repetition.
            if (!volumes.TryAdd(type, Volume(row.Required("volume")))) throw row.Required("type").Error($"{type} has more than one row");
        }
        // Walks the enum rather than the rows, so adding a SoundType member makes loading fail
        // until the file gains a row for it.
        foreach (var type in Enum.GetValues<SoundType>())
            if (!volumes.ContainsKey(type)) throw sounds.Error($"has no row for {type}");

        var texts = root.Required("notifications").ExpectObject("titles", "bodys");
        var notifications = new MobileNotificationAsset { Titles = Texts(texts.Required("titles")), Bodys = Texts(texts.Required("bodys")) };
        return new ServiceSettings(thirdPart, emptySourceCount, musicVolume, volumes, notifications);
    }

    private static float Volume(JsonField field)
    {
        // Both ends are allowed: 0 and 1 pass, 1.2 throws. A NaN would fail the comparison and
        // throw too.
        float volume = field.AsFloatAtLeast(0);
        return volume <= 1f ? volume : throw field.Error("must lie between 0 and 1");
    }

    private static List<string> Texts(JsonField field)
    {
        int count = field.ExpectArray();
        // An empty array is refused here, so code that picks from Titles or Bodys can count on at
        // least one entry.
        if (count == 0) throw field.Error("needs at least one text");
        var texts = new List<string>(count);
        for (int i = 0; i < count; i++) texts.Add(field.Item(i).AsNonEmptyString());
        return texts;
    }
}
