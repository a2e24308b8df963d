/*
 * Proves that GameContent.Load refuses damaged data with an exact, readable message. Each case
 * starts from a private copy of the shipped files, damages one spot in one file and loads the
 * whole directory, so the refusal can only come from that spot. Mutate edits a single JSON field
 * by its dotted path, while the malformed-file test overwrites a file outright. The expected
 * messages are compared word for word, so rewording a loader's message or changing a range means
 * changing the table too.
 */
using System.Text.Json.Nodes;
using Sinkwhirl.Content;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Game.Tests.Content;

/// <summary>Every data file is read before the game starts: one bad value stops the start with one line naming the file and the field.</summary>
public sealed class ContentLoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for every case, so each gets its own directory and one case's
    /// damage can't reach another.
    /// </summary>
    private readonly string m_data = Directory.CreateTempSubdirectory("sinkwhirl-data-").FullName;

    public ContentLoadTests()
    {
        // Copying the full set matters because the loader reads the files together: a missing one
        // could be refused before the damaged one is reached. The shipped files themselves are
        // never written to.
        foreach (string file in Directory.GetFiles(LevelDatabaseLoader.ShippedDirectory))
            File.Copy(file, Path.Combine(m_data, Path.GetFileName(file)));
    }

    /// <summary>
    /// Runs after each case, passed or failed. The recursive flag is needed because the directory
    /// still holds the copied files.
    /// </summary>
    public void Dispose() => Directory.Delete(m_data, recursive: true);

    /// <summary>
    /// The third value is JSON text, not a plain string: "\"loud\"" writes a string, "[]" an empty
    /// array, and null removes the field. The last case replaces the whole position array, yet the
    /// message must point at element [2], the one out of range.
    /// </summary>
    [Theory]
    [InlineData("services.json", "audio.musicVolume", "\"loud\"", "services.json: audio.musicVolume must be a number, not a string")]
    [InlineData("services.json", "thirdPart", null, "services.json: thirdPart is missing")]
    [InlineData("services.json", "notifications.titles", "[]", "services.json: notifications.titles needs at least one text")]
    [InlineData("ads.json", "appKey", "\"\"", "ads.json: appKey must not be empty")]
    [InlineData("levels.json", "levels.0.placements.0.position", "[0, 0, 1e30]", "levels.json: levels[0].placements[0].position[2] must be from -100 to 100, not 1E+30")]
    public void A_mutated_data_file_is_refused_at_load_in_one_line(string file, string field, string? value, string message)
    {
        Mutate(file, field, value);

        // Assert.Throws accepts exactly this type, so a raw parser or cast exception escaping the
        // loader fails the test.
        var e = Assert.Throws<DataFileException>(() => GameContent.Load(m_data));

        Assert.Equal(message, e.Message);
        // The file name is also carried as its own property, which must agree with the one at the
        // start of the message.
        Assert.Equal(file, e.FileName);
    }

    // A number past what any sane file holds would reach the game as an overflow, a NaN or a clock of 1e30 seconds.
    [Theory]
    [InlineData("levels.json", "levels.0.timer", "1e30", "levels.json: levels[0].timer must be above 0 and at most 3600, not 1E+30")]
    [InlineData("levels.json", "levels.0.bombNumber", "1000", "levels.json: levels[0].bombNumber must be from 0 to 100, not 1000")]
    [InlineData("levels.json", "levels.0.placements.0.rotation", "[0, 1e30, 0]", "levels.json: levels[0].placements[0].rotation[1] must be from -360 to 360, not 1E+30")]
    [InlineData("props.json", "props.0.cost", "1000000000", "props.json: props[0].cost must be from 0 to 10000, not 1000000000")]
    [InlineData("holestages.json", "transitionDuration", "1e30", "holestages.json: transitionDuration must be above 0 and at most 10, not 1E+30")]
    [InlineData("holestages.json", "stages.1.price", "5000000", "holestages.json: stages[1].price must be from 0 to 1000000, not 5000000")]
    [InlineData("holestages.json", "stages.0.holeRadius", "1e30", "holestages.json: stages[0].holeRadius must be above 0 and at most 50, not 1E+30")]
    [InlineData("holestages.json", "stages.0.maxSpeed", "1e30", "holestages.json: stages[0].maxSpeed must be above 0 and at most 100, not 1E+30")]
    [InlineData("holestages.json", "stages.0.cameraOffsetMultiplier", "1e30", "holestages.json: stages[0].cameraOffsetMultiplier must be above 0 and at most 20, not 1E+30")]
    [InlineData("holestages.json", "stages.0.progressBarScale", "1e30", "holestages.json: stages[0].progressBarScale must be above 0 and at most 10, not 1E+30")]
    [InlineData("settings.json", "appConfig.shakeDura", "1e30", "settings.json: appConfig.shakeDura must be from 0 to 10, not 1E+30")]
    [InlineData("settings.json", "appConfig.shakeStrength", "1e30", "settings.json: appConfig.shakeStrength must be from 0 to 100, not 1E+30")]
    [InlineData("settings.json", "appConfig.shakeVibrato", "-1", "settings.json: appConfig.shakeVibrato must be from 0 to 100, not -1")]
    [InlineData("settings.json", "appConfig.shakeForce", "1e30", "settings.json: appConfig.shakeForce must be from 0 to 100, not 1E+30")]
    [InlineData("settings.json", "appConfig.appStartWait", "1e30", "settings.json: appConfig.appStartWait must be from 0 to 10, not 1E+30")]
    [InlineData("settings.json", "sinkwhirl.playerSpawnOffset", "-1e30", "settings.json: sinkwhirl.playerSpawnOffset must be from -50 to 50, not -1E+30")]
    [InlineData("settings.json", "sinkwhirl.acceleration", "1e30", "settings.json: sinkwhirl.acceleration must be above 0 and at most 1000, not 1E+30")]
    [InlineData("settings.json", "sinkwhirl.propDownwardForce", "1e30", "settings.json: sinkwhirl.propDownwardForce must be from 0 to 1000, not 1E+30")]
    [InlineData("settings.json", "sinkwhirl.incomeTextOffset", "[0, 1e30, 0]", "settings.json: sinkwhirl.incomeTextOffset[1] must be from -100 to 100, not 1E+30")]
    [InlineData("settings.json", "sinkwhirl.incomeTextScale", "1e30", "settings.json: sinkwhirl.incomeTextScale must be above 0 and at most 100, not 1E+30")]
    [InlineData("settings.json", "sinkwhirl.holeAdditionalScale", "1e30", "settings.json: sinkwhirl.holeAdditionalScale must be above 0 and at most 100, not 1E+30")]
    [InlineData("services.json", "audio.emptySourceCount", "1000000", "services.json: audio.emptySourceCount must be from 0 to 64, not 1000000")]
    [InlineData("services.json", "audio.sounds.0.volume", "2", "services.json: audio.sounds[0].volume must be from 0 to 1, not 2")]
    [InlineData("remote_config.json", "fetch.delaySeconds", "1e30", "remote_config.json: fetch.delaySeconds must be a number from 0 to 3600")]
    [InlineData("remote_config.json", "fetch.throttleSeconds", "1e30", "remote_config.json: fetch.throttleSeconds must be a number from 0 to 86400")]
    [InlineData("remote_config.json", "fetch.failFirst", "1000000", "remote_config.json: fetch.failFirst must be a whole number from 0 to 1000")]
    [InlineData("remote_config.json", "values.in_interval", "1e30", "remote_config.json: values.in_interval must be a whole number from -2147483648 to 2147483647, not 1e30")]
    public void A_number_outside_its_range_is_refused_at_load_naming_the_file_the_entry_and_the_field(string file, string field, string value, string message)
    {
        Mutate(file, field, value);

        // Two exception types are acceptable here, and Assert.Throws takes only one, so any
        // exception is caught first and its type checked next.
        var e = Assert.ThrowsAny<Exception>(() => GameContent.Load(m_data));

        // On an unexpected type the full exception text, with its stack trace, becomes the failure
        // message.
        Assert.True(e is DataFileException or SdkSettingsException, e.ToString());
        Assert.Equal(message, e.Message);
    }

    [Fact]
    public void A_services_file_that_is_not_json_is_refused_at_load()
    {
        // The text breaks off where the value of "audio" should begin, so parsing fails before any
        // field can be checked.
        File.WriteAllText(Path.Combine(m_data, ServiceSettingsLoader.FileName), "{ \"audio\": ");

        var e = Assert.Throws<DataFileException>(() => GameContent.Load(m_data));

        // Only the beginning is compared, which leaves the rest of the message free to vary.
        Assert.StartsWith("services.json: malformed JSON at line 1", e.Message);
    }

    // Sets, or with a null value removes, the field at a dotted path; numbers in the path index arrays.
    private void Mutate(string file, string field, string? value)
    {
        string path = Path.Combine(m_data, file);
        JsonNode root = JsonNode.Parse(File.ReadAllText(path))!;
        // For example, "levels.0.placements.0.position" gives five steps: the first four lead to
        // the first placement of the first level, and "position" is the field changed there.
        string[] steps = field.Split('.');
        JsonNode parent = root;
        // Every step but the last must already exist, or the walk throws here. A step that parses
        // as a number is always taken as an array index, so an object field with a numeric name
        // can't be reached.
        foreach (string step in steps[..^1]) parent = int.TryParse(step, out int i) ? parent[i]! : parent[step]!;
        string last = steps[^1];
        // Removal works only on object fields, since AsObject throws for an array. Remove does not
        // complain about an absent name, so a misspelt field leaves the data intact and shows up
        // only as a load that fails to throw.
        if (value is null) parent.AsObject().Remove(last);
        else if (int.TryParse(last, out int index)) parent[index] = JsonNode.Parse(value);
        else parent[last] = JsonNode.Parse(value);
        // A parsed number is written back with its original spelling, which is why the in_interval
        // case can expect "1e30" in its message where others expect "1E+30".
        File.WriteAllText(path, root.ToJsonString());
    }
}
