namespace Sinkwhirl.Engine.Hosting;

/// <summary>Where the player's files live: the XDG data home on Linux, the local application data folder elsewhere.</summary>
public static class DataFolder
{
    public static string Default(string applicationName) => Default(applicationName, Environment.GetEnvironmentVariable);

    /// <summary>The default folder as <paramref name="environment"/> gives the variables; an empty or relative XDG_DATA_HOME is ignored.</summary>
    public static string Default(string applicationName, Func<string, string?> environment)
    {
        ArgumentNullException.ThrowIfNull(environment);
        string? xdg = environment("XDG_DATA_HOME");
        string root = OperatingSystem.IsLinux() && !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        if (string.IsNullOrEmpty(root)) root = Path.Combine(Environment.GetFolderPath(Environment.SpecialFolder.UserProfile), ".local", "share");
        return Path.Combine(root, applicationName);
    }
}
