namespace Sinkwhirl.Engine.Device;

/// <summary>Plain text files in the player's data folder (logs of events, for instance).</summary>
public static class DataFiles
{
    /// <summary>The full path of <paramref name="fileName"/> in the data folder; names that leave the folder are refused.</summary>
    public static string PathOf(string fileName)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(fileName);
        string folder = Path.GetFullPath(Application.PersistentDataPath);
        string path = Path.GetFullPath(Path.Combine(folder, fileName));
        string prefix = folder.EndsWith(Path.DirectorySeparatorChar) ? folder : folder + Path.DirectorySeparatorChar;
        if (!path.StartsWith(prefix, StringComparison.Ordinal))
            throw new ArgumentException($"The data file '{fileName}' would lie outside the data folder.", nameof(fileName));
        return path;
    }

    /// <summary>Moves <paramref name="fileName"/>, when it exists, to the same name with ".prev", over the one kept before.</summary>
    public static void KeepAsPrevious(string fileName)
    {
        string path = PathOf(fileName);
        if (File.Exists(path)) File.Move(path, path + ".prev", overwrite: true);
    }

    /// <summary>Appends <paramref name="line"/> and a line break to <paramref name="fileName"/>, creating it as needed.</summary>
    public static void AppendLine(string fileName, string line)
    {
        ArgumentNullException.ThrowIfNull(line);
        string path = PathOf(fileName);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.AppendAllText(path, line + "\n");
    }
}
