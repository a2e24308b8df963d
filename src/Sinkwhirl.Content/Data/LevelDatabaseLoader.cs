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
        string props = DataFile.Read(directory, PropsFileName);
        string levels = DataFile.Read(directory, LevelsFileName);
        return Parse(levels, props, templates);
    }

    /// <summary>Reads only the prop catalogue, "props.json", from <paramref name="directory"/>; the level generator's view of the props.</summary>
    public static Prop[] LoadCatalogue(string directory, PropTemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(directory);
        ArgumentNullException.ThrowIfNull(templates);
        using JsonDocument props = DataFile.Parse(DataFile.Read(directory, PropsFileName), PropsFileName);
        return PropCatalogueFile.Read(JsonField.Root(PropsFileName, props.RootElement), templates);
    }

    /// <summary>Builds the database from the text of the two files.</summary>
    public static LevelDatabase Parse(string levelsJson, string propsJson, PropTemplateRegistry templates)
    {
        ArgumentNullException.ThrowIfNull(templates);

        Prop[] catalogue;
        using (JsonDocument props = DataFile.Parse(propsJson, PropsFileName))
        {
            catalogue = PropCatalogueFile.Read(JsonField.Root(PropsFileName, props.RootElement), templates);
        }

        using JsonDocument levels = DataFile.Parse(levelsJson, LevelsFileName);
        return LevelsFile.Read(JsonField.Root(LevelsFileName, levels.RootElement), catalogue);
    }
}
