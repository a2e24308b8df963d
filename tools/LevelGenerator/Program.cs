/*
 * Checks the arguments, generates the levels from the shipped props and hole stages, and writes
 * them to the given path.
 */
using Sinkwhirl.LevelGenerator;

// Writes the level set: dotnet run --project tools/LevelGenerator -- <output file> [seed]
if (args.Length is < 1 or > 2 || (args.Length == 2 && !int.TryParse(args[1], out _)))
{
    Console.Error.WriteLine("usage: LevelGenerator <output levels.json> [seed]");
    return 2;
}
int seed = args.Length == 2 ? int.Parse(args[1]) : LevelSetGenerator.DefaultSeed;

var generator = new LevelSetGenerator(PropSpecs.FromShippedCatalogue(), HoleGrowth.FromShippedStages());
string json = generator.GenerateJson(seed);
// Replaces an existing file, but only after generation has succeeded.
File.WriteAllText(args[0], json);
Console.WriteLine($"Wrote {LevelSetGenerator.DefaultLevelCount} levels (seed {seed}) to {Path.GetFullPath(args[0])}");
return 0;
