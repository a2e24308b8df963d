/*
 * Damages one field, or the whole text, of a data file and checks that GameContent.Load refuses it
 * with the expected message. The constructor copies the shipped files into a temporary directory,
 * Mutate rewrites one of the copies, and Dispose deletes the directory.
 */
using System.Text.Json.Nodes;
using Sinkwhirl.Content;
using Sinkwhirl.Content.Data;

namespace Sinkwhirl.Game.Tests.Content;

/// <summary>Every data file is read before the game starts: one bad value stops the start with one line naming the file and the field.</summary>
public sealed class ContentLoadTests : IDisposable
{
    /// <summary>
    /// xUnit builds a new instance for each case, so each gets its own directory and no mutation
    /// reaches another case or the shipped files.
    /// </summary>
    private readonly string m_data = Directory.CreateTempSubdirectory("sinkwhirl-data-").FullName;

    public ContentLoadTests()
    {
        foreach (string file in Directory.GetFiles(LevelDatabaseLoader.ShippedDirectory))
            File.Copy(file, Path.Combine(m_data, Path.GetFileName(file)));
    }

    public void Dispose() => Directory.Delete(m_data, recursive: true);

    [Theory]
    [InlineData("services.json", "audio.musicVolume", "\"loud\"", "services.json: audio.musicVolume must be a number, not a string")]
    [InlineData("services.json", "thirdPart", null, "services.json: thirdPart is missing")]
    [InlineData("services.json", "notifications.titles", "[]", "services.json: notifications.titles needs at least one text")]
    [InlineData("ads.json", "appKey", "\"\"", "ads.json: appKey must not be empty")]
    [InlineData("levels.json", "levels.0.placements.0.position", "[0, 0, 1e30]", "levels.json: levels[0].placements[0].position must lie within 100 of the centre on every axis, not [0, 0, 1E+30]")]
    public void A_mutated_data_file_is_refused_at_load_in_one_line(string file, string field, string? value, string message)
    {
        Mutate(file, field, value);

        var e = Assert.Throws<DataFileException>(() => GameContent.Load(m_data));

        Assert.Equal(message, e.Message);
        Assert.Equal(file, e.FileName);
    }

    [Fact]
    public void A_services_file_that_is_not_json_is_refused_at_load()
    {
        // The text ends where a value is due, so parsing fails on the first line.
        File.WriteAllText(Path.Combine(m_data, ServiceSettingsLoader.FileName), "{ \"audio\": ");

        var e = Assert.Throws<DataFileException>(() => GameContent.Load(m_data));

        Assert.StartsWith("services.json: malformed JSON at line 1", e.Message);
    }

    // Sets, or with a null value removes, the field at a dotted path; numbers in the path index arrays.
    private void Mutate(string file, string field, string? value)
    {
        string path = Path.Combine(m_data, file);
        JsonNode root = JsonNode.Parse(File.ReadAllText(path))!;
        // "levels.0.placements.0.position" walks levels, 0, placements and 0 to reach the parent,
        // then sets position on it. The steps before the last must exist in the file.
        string[] steps = field.Split('.');
        JsonNode parent = root;
        foreach (string step in steps[..^1]) parent = int.TryParse(step, out int i) ? parent[i]! : parent[step]!;
        string last = steps[^1];
        // Removal works on object fields only, as AsObject throws for an array. A new value is
        // parsed as JSON, so a text needs its own quotes: "\"loud\"" sets a string, "[]" an empty
        // array.
        if (value is null) parent.AsObject().Remove(last);
        else if (int.TryParse(last, out int index)) parent[index] = JsonNode.Parse(value);
        else parent[last] = JsonNode.Parse(value);
        File.WriteAllText(path, root.ToJsonString());
    }
}
