using System.Text.Json;
using Sinkwhirl.Engine.Localization;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// Reads the game's texts, "localization.json": per language (the first is the one the game starts in), its
/// texts by key. A language may leave keys out; they read as in the first language.
/// </summary>
public static class LocalizationLoader
{
    public const string FileName = "localization.json";

    public static LocalizationTable Load(string directory) => Parse(DataFile.Read(directory, FileName));

    public static LocalizationTable Parse(string json)
    {
        using JsonDocument document = DataFile.Parse(json, FileName);
        var languagesField = JsonField.Root(FileName, document.RootElement).ExpectObject("languages").Required("languages");
        var languages = languagesField.ExpectMap();
        if (languages.Count == 0) throw languagesField.Error("must hold at least one language");

        var table = new List<KeyValuePair<string, IReadOnlyDictionary<string, string>>>();
        foreach (var (language, textsField) in languages)
        {
            if (language.Length == 0) throw textsField.Error("needs a language name");
            var texts = new Dictionary<string, string>(StringComparer.Ordinal);
            foreach (var (key, text) in textsField.ExpectMap())
            {
                if (key.Length == 0) throw text.Error("needs a key");
                texts[key] = text.AsString();
            }
            table.Add(new(language, texts));
        }
        return new LocalizationTable(table);
    }
}
