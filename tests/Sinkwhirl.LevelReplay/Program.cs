using System.Globalization;
using Sinkwhirl.TestSupport;

// Usage: Sinkwhirl.LevelReplay OUTPUT LEVEL:ENTRY[:SEED]...
// Plays each level in turn, each in a freshly booted game, and writes the record of every play to OUTPUT.
if (args.Length < 2)
{
    Console.Error.WriteLine("usage: Sinkwhirl.LevelReplay OUTPUT LEVEL:ENTRY[:SEED]...");
    return 2;
}

using var output = new StreamWriter(args[0]);
foreach (string wanted in args[1..])
{
    string[] parts = wanted.Split(':');
    int level = int.Parse(parts[0], CultureInfo.InvariantCulture);
    var entry = Enum.Parse<LevelEntry>(parts[1]);
    int? seed = parts.Length > 2 ? int.Parse(parts[2], CultureInfo.InvariantCulture) : null;
    using var play = LevelPlay.Enter(level, entry, seed);
    play.PlayToTheEnd();
    output.Write(play.Record());
}
return 0;
