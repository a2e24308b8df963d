using System.Reflection;
using System.Runtime.CompilerServices;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>Every type of the places that hold inert declarations is a row of some declaration table, and so is every
/// live type with an inert partial.</summary>
public sealed class InertCoverageTests
{
    [Fact]
    public void Every_inert_type_is_a_row_of_some_table()
    {
        // A generic type is listed as one of its uses or as itself.
        var listed = Rows<Declared>().Select(row => row.Type).Concat(Rows<DeclaredEnum>().Select(row => row.Type))
            .Select(type => type.IsGenericType ? type.GetGenericTypeDefinition() : type)
            .ToHashSet();
        var missing = InertPlaces.Types().Where(type => !listed.Contains(type)).Select(type => type.FullName).Order().ToList();
        Assert.True(missing.Count == 0, $"in no declaration table: {string.Join(", ", missing)}");
    }

    [Fact]
    public void Every_inert_partial_is_swept_by_some_table()
    {
        var gameFolder = Path.Combine(RepositoryRoot(), "src", "Sinkwhirl.Game");
        var partials = Directory.EnumerateFiles(gameFolder, "*.Inert.cs", SearchOption.AllDirectories)
            .Select(path => Path.GetFileName(path)[..^".Inert.cs".Length])
            .ToList();
        Assert.NotEmpty(partials);
        var swept = Rows<Declared>().Select(row => row.Type.Name).ToHashSet(StringComparer.Ordinal);
        var missing = partials.Where(name => !swept.Contains(name)).Order().ToList();
        Assert.True(missing.Count == 0, $"inert partials in no declaration table: {string.Join(", ", missing)}");
    }

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Sinkwhirl.slnx"))) return folder.FullName;
        }
        throw new InvalidOperationException($"No Sinkwhirl.slnx above {AppContext.BaseDirectory}");
    }

    // Every row of every table in this assembly: the static TheoryData properties of rows, wherever they are.
    private static IEnumerable<TRow> Rows<TRow>() =>
        typeof(InertCoverageTests).Assembly.GetTypes()
            .SelectMany(type => type.GetProperties(BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Static))
            .Where(property => property.PropertyType == typeof(TheoryData<TRow>))
            .SelectMany(property => (IEnumerable<object?[]>)property.GetValue(null)!)
            .Select(row => (TRow)row[0]!);
}

/// <summary>The namespaces of the game that hold inert declarations (the meta layer's README lists them).</summary>
public static class InertPlaces
{
    public static bool Holds(string? space) => space is not null &&
        (space.StartsWith("Sinkwhirl.Game.Meta", StringComparison.Ordinal)
         || space == "Sinkwhirl.Game.UI.Shells"
         || space.Split('.').Contains("Inert"));

    public static Assembly GameAssembly => typeof(Sinkwhirl.Game.Foundation.MonoSingleton<>).Assembly;

    public static IEnumerable<Type> Types() => GameAssembly.GetTypes()
        .Where(type => Holds(type.Namespace) && !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !type.Name.StartsWith('<'));
}
