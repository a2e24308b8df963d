using System.Text.Json;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Content.Props;

namespace Sinkwhirl.LevelGenerator;

/// <summary>The generator's view of the shipped props: the costs from props.json, the footprints from the models.</summary>
public static class PropSpecs
{
    public static IReadOnlyList<PropSpec> FromShippedCatalogue()
    {
        var catalogue = new PropCatalogue();
        string path = Path.Combine(LevelDatabaseLoader.ShippedDirectory, LevelDatabaseLoader.PropsFileName);
        using JsonDocument document = JsonDocument.Parse(File.ReadAllText(path));
        var specs = new List<PropSpec>();
        foreach (JsonElement entry in document.RootElement.GetProperty("props").EnumerateArray())
        {
            string id = entry.GetProperty("uniqueID").GetString()!;
            string template = entry.GetProperty("template").GetString()!;
            PropKind kind = catalogue.FindByTemplate(template)
                ?? throw new InvalidDataException($"{path}: the prop '{id}' names the template '{template}', which no prop model builds.");
            float halfWidth = MathF.Max(-kind.Bounds.Min.X, kind.Bounds.Max.X);
            float halfLength = MathF.Max(-kind.Bounds.Min.Z, kind.Bounds.Max.Z);
            specs.Add(new PropSpec(id, entry.GetProperty("cost").GetInt32(), kind.FootprintRadius, halfWidth, halfLength));
        }
        return specs;
    }
}
