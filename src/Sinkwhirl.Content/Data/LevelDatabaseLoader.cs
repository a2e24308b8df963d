using System.Text.Json;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// Builds the <see cref="LevelDatabase"/> from the two data files, "props.json" (the prop catalogue) and
/// "levels.json" (the levels in play order). Anything wrong with them stops the load with one
/// <see cref="DataFileException"/> that names the file and the field.
/// </summary>
public static class LevelDatabaseLoader
{
    public const string PropsFileName = PropCatalogueFile.FileName;
    public const string LevelsFileName = LevelsFile.FileName;

    /// <summary>Where the shipped data files are copied next to the program.</summary>
    public static string ShippedDirectory => Path.Combine(AppContext.BaseDirectory, "Data");

    /// <summary>Loads the data files from <paramref name="directory"/>.</summary>
    public static LevelDatabase Load(string directory, PropTemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(directory);
        string props = ReadFile(directory, PropsFileName);
        string levels = ReadFile(directory, LevelsFileName);
        return Parse(levels, props, templates);
    }

    /// <summary>Builds the database from the text of the two files.</summary>
    public static LevelDatabase Parse(string levelsJson, string propsJson, PropTemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);

        Prop[] catalogue;
        using (JsonDocument props = ParseJson(propsJson, PropsFileName))
        {
            catalogue = PropCatalogueFile.Read(JsonField.Root(PropsFileName, props.RootElement), templates);
        }

        using JsonDocument levels = ParseJson(levelsJson, LevelsFileName);
        return LevelsFile.Read(JsonField.Root(LevelsFileName, levels.RootElement), catalogue);
    }

    private static string ReadFile(string directory, string fileName)
    {
        string path = Path.GetFullPath(Path.Combine(directory, fileName));
        if (!File.Exists(path)) throw new DataFileException(fileName, "", $"{fileName}: the file is missing (looked for {path})");
        try
        {
            return File.ReadAllText(path);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new DataFileException(fileName, "", $"{fileName}: the file cannot be read ({exception.Message})", exception);
        }
    }

    private static JsonDocument ParseJson(string json, string fileName)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            return JsonDocument.Parse(json);
        }
        catch (JsonException exception)
        {
            // The reader counts from 0; people count lines and columns from 1.
            long line = (exception.LineNumber ?? 0) + 1;
            long position = (exception.BytePositionInLine ?? 0) + 1;
            throw new DataFileException(fileName, "", $"{fileName}: malformed JSON at line {line}, position {position}", exception);
        }
    }
}
