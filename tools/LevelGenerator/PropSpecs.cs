/*
 * Joins each loaded catalogue entry, which gives id and cost, to the model kind found by its
 * template name, which gives the footprint; the templates are registered first because the loader
 * is handed their registry.
 */
using Sinkwhirl.Content.Data;
using Sinkwhirl.Content.Props;

namespace Sinkwhirl.LevelGenerator;

/// <summary>The generator's view of the shipped props: the costs from props.json, read through the game's loader, the footprints from the models.</summary>
public static class PropSpecs
{
    public static IReadOnlyList<PropSpec> FromShippedCatalogue()
    {
        var catalogue = new PropCatalogue();
        var templates = new PropTemplateRegistry();
        catalogue.RegisterTemplates(templates);
        var specs = new List<PropSpec>();
        foreach (var prop in LevelDatabaseLoader.LoadCatalogue(LevelDatabaseLoader.ShippedDirectory, templates))
        {
            PropKind kind = catalogue.FindByTemplate(prop.Prefab.Name)
                ?? throw new InvalidDataException($"{LevelDatabaseLoader.PropsFileName}: the prop '{prop.UniqueID}' names the template '{prop.Prefab.Name}', which no prop model builds.");
            // Takes the side farther from the model's origin, so an off-centre model is still
            // covered: x from -0.4 to 0.6 gives 0.6.
            float halfWidth = MathF.Max(-kind.Bounds.Min.X, kind.Bounds.Max.X);
            float halfLength = MathF.Max(-kind.Bounds.Min.Z, kind.Bounds.Max.Z);
            specs.Add(new PropSpec(prop.UniqueID, prop.Cost, kind.FootprintRadius, halfWidth, halfLength));
        }
        return specs;
    }
}
