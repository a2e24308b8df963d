namespace Sinkwhirl.SoakRun;

/// <summary>What a soak run plays: how many levels, and the seed that picks every choice and disturbance.</summary>
public sealed record SoakOptions
{
    public const int DefaultLevels = 500;
    public const int DefaultSeed = 22;

    public const string Usage = """
        usage: Sinkwhirl.SoakRun [--levels N] [--seed N] [--course]
          --levels N   level plays to run (a win, a retry and a restart each count one); default 500
          --seed N     the seed of the bot's choices, the disturbances and the game's clock; default 22
          --course     print the run's course, one line per level play (the same for every run of a seed)
        """;

    /// <summary>Level plays to run; each play from a level's start counts one, whatever its end.</summary>
    public int Levels { get; init; } = DefaultLevels;

    public int Seed { get; init; } = DefaultSeed;

    /// <summary>Print the course of the run before its summary.</summary>
    public bool PrintCourse { get; init; }

    /// <summary>Reads the command line; an unknown option, a missing value or a count below 1 is an error.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out SoakOptions options, out string error)
    {
        options = new SoakOptions();
        error = string.Empty;
        for (int i = 0; i < args.Count; i++)
        {
            string name = args[i];
            if (name == "--course")
            {
                options = options with { PrintCourse = true };
                continue;
            }
            if (name is not ("--levels" or "--seed"))
            {
                error = $"unknown option '{name}'";
                return false;
            }
            if (i + 1 >= args.Count || !int.TryParse(args[i + 1], out int value))
            {
                error = $"{name} needs a whole number";
                return false;
            }
            i++;
            if (name == "--levels")
            {
                if (value < 1)
                {
                    error = "--levels needs at least 1";
                    return false;
                }
                options = options with { Levels = value };
            }
            else
            {
                options = options with { Seed = value };
            }
        }
        return true;
    }
}
