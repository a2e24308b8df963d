/*
 * Covers the service settings, the remote configuration file and the game's built-in sounds. The
 * shipped files are loaded once as they are, and after that short JSON texts go through the two
 * Parse methods to check the values they set and the messages they give. Remote configuration
 * problems surface as SdkSettingsException and service settings problems as DataFileException. The
 * last test reads the sounds directly and measures their length, their loop point and their
 * loudness.
 */
using Sinkwhirl.Content.Audio;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Sdk.Desktop;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Game.Tests.Content;

public class ServiceContentTests
{
    [Fact]
    public void The_shipped_service_files_load()
    {
        var settings = ServiceSettingsLoader.Load(LevelDatabaseLoader.ShippedDirectory);
        Assert.Equal(3, settings.SoundVolumes.Count);
        Assert.NotEmpty(settings.ThirdPart.SolarUserKey);
        var server = RemoteConfigServer.Load(ServiceSettingsLoader.ShippedRemoteConfigPath);
        Assert.Equal(DependencyStatus.Available, server.DependencyStatus);
        // Remote values are held as text, so the start level is compared with "11" and not with a
        // number.
        Assert.Equal("11", server.Values["in_startlv"]);
    }

    /// <summary>
    /// Both 1e30, far beyond what an int can hold, and 2.5 get the same whole-number message, which
    /// doesn't repeat the value. The last case stops after a key, and its message gives the line
    /// without a position.
    /// </summary>
    [Theory]
    [InlineData("""{ "fetch": { "outcome": "Sometimes" } }""", "fetch.outcome must be one of Success, Error, Throttled, Pending")]
    [InlineData("""{ "fetch": { "delaySeconds": -1 } }""", "fetch.delaySeconds must be a number from 0 to 3600")]
    [InlineData("""{ "fetch": { "failFirst": 1e30 } }""", "fetch.failFirst must be a whole number from 0 to 1000")]
    [InlineData("""{ "fetch": { "failFirst": 2.5 } }""", "fetch.failFirst must be a whole number from 0 to 1000")]
    [InlineData("""{ "values": { "show_ad": [true] } }""", "values.show_ad must be a boolean, a number or a text")]
    [InlineData("""{ "server": 1 }""", "unknown field 'server'")]
    [InlineData("""{ "fetch": { "offline": "yes" } }""", "fetch.offline must be true or false")]
    [InlineData("""{ "values": """, "malformed JSON at line 1")]
    public void A_bad_remote_configuration_file_names_the_field(string json, string problem)
    {
        // The second argument is the name that the message starts with, which lets the text be
        // parsed without a file.
        var e = Assert.Throws<SdkSettingsException>(() => RemoteConfigServer.Parse(json, "slow.json"));
        Assert.Equal("slow.json: " + problem, e.Message);
    }

    [Fact]
    public void A_remote_configuration_file_sets_every_behaviour()
    {
        var server = RemoteConfigServer.Parse("""
            { "dependencyStatus": "UnavailableOther",
              "fetch": { "delaySeconds": 2.5, "failFirst": 3, "outcome": "Throttled", "throttleSeconds": 90, "offline": true, "activationFails": true },
              "values": { "show_ad": false, "in_startlv": 4, "level_sequence": "d1,d2" } }
            """, "all.json");
        // Values is borrowed from the parsed server because two dictionaries with equal content
        // aren't equal by their own Equals. This assertion covers the other settings, and the next
        // one checks the content of Values.
        Assert.Equal(new RemoteConfigServer
        {
            DependencyStatus = DependencyStatus.UnavailableOther, DelaySeconds = 2.5f, FailFirst = 3, Outcome = FetchOutcome.Throttled,
            ThrottleSeconds = 90, Offline = true, ActivationFails = true, Values = server.Values,
        }, server);
        // A boolean and a number are stored as their JSON spelling, "false" and "4", while a text
        // is kept whole, commas included.
        Assert.Equal(new Dictionary<string, string> { ["show_ad"] = "false", ["in_startlv"] = "4", ["level_sequence"] = "d1,d2" }, server.Values);
    }

    /// <summary>
    /// Has a row for each sound the loader asks for. Dropping Level_Success, as one case below
    /// does, is enough to be refused.
    /// </summary>
    private const string GoodSounds = """[ { "type": "Button_Click", "volume": 1 }, { "type": "Level_Success", "volume": 1 }, { "type": "Level_Fail", "volume": 1 } ]""";
    private const string GoodTexts = """{"titles": ["t"], "bodys": ["b"]}""";

    [Theory]
    [InlineData(GoodSounds, 0.5, """{"titles": [], "bodys": ["b"]}""", "services.json: notifications.titles needs at least one text")]
    [InlineData("""[ { "type": "Button_Click", "volume": 1 } ]""", 0.5, GoodTexts, "services.json: audio.sounds has no row for Level_Success")]
    [InlineData(GoodSounds, 1.5, GoodTexts, "services.json: audio.musicVolume must be from 0 to 1, not 1.5")]
    public void A_bad_services_file_names_the_field(string sounds, double musicVolume, string notifications, string message)
    {
        // The volume is formatted with the invariant culture, since a comma as decimal separator
        // would turn 0.5 into 0,5 and break the JSON. With two dollar signs, single braces stay
        // literal and double ones insert a value.
        string json = $$"""
            { "thirdPart": { "androidSolarUserKey": "k", "solarDebugModel": false, "debugSolar": false, "enableLocalLog": false, "trackMaxAdIAI": false, "trackAdImpressionByPangle": false },
              "audio": { "emptySourceCount": 3, "musicVolume": {{musicVolume.ToString(System.Globalization.CultureInfo.InvariantCulture)}}, "sounds": {{sounds}} },
              "notifications": {{notifications}} }
            """;
        Assert.Equal(message, Assert.Throws<DataFileException>(() => ServiceSettingsLoader.Parse(json)).Message);
    }

    [Fact]
    public void The_sounds_are_short_and_the_music_loops_without_a_jump()
    {
        Assert.InRange(GameSounds.Click.Length, 0.02f, 0.1f);
        Assert.InRange(GameSounds.Success.Length, 0.5f, 1.5f);
        Assert.InRange(GameSounds.Fail.Length, 0.5f, 1.5f);
        Assert.InRange(GameSounds.Music.Length, 8f, 30f);

        var music = GameSounds.Music.Samples;
        // When the music loops, the first sample follows the last, so a large step between them
        // would be heard as a click.
        Assert.InRange(MathF.Abs(music[^1] - music[0]), 0f, 0.05f);
        float peak = 0f;
        foreach (float s in music) peak = MathF.Max(peak, MathF.Abs(s));
        // The lower bound catches a silent or very faint track, and the upper one a track that is
        // too loud.
        Assert.InRange(peak, 0.3f, 0.6f);
    }
}
