namespace Sinkwhirl.Engine.UI;

/// <summary>Finds a TrueType font among the machine's system fonts, by file name.</summary>
public static class FontLocator
{
    private static readonly string[] s_folders =
    [
        "/usr/share/fonts",
        "/usr/local/share/fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share", "fonts"),
        "/System/Library/Fonts",
        "/Library/Fonts",
        Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.Windows), "Fonts"),
    ];

    /// <summary>The path of the first of the named font files found in the system font folders, or null.</summary>
    public static string? Find(params ReadOnlySpan<string> fileNames)
    {
        foreach (string name in fileNames)
        {
            foreach (string folder in s_folders)
            {
                if (string.IsNullOrEmpty(folder) || !Directory.Exists(folder)) continue;
                string direct = Path.Combine(folder, name);
                if (File.Exists(direct)) return direct;
                try
                {
                    foreach (string match in Directory.EnumerateFiles(folder, name, SearchOption.AllDirectories)) return match;
                }
                catch (IOException) { }
                catch (UnauthorizedAccessException) { }
            }
        }
        return null;
    }
}
