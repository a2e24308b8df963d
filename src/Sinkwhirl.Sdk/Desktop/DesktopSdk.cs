namespace Sinkwhirl.Sdk.Desktop;

/// <summary>
/// How the desktop stand-ins of the outside SDKs behave in the running game: the remote-configuration server
/// they answer from and the result of the conversion-value update. Set before the first scene is built; each
/// engine run starts from the defaults.
/// </summary>
public static class DesktopSdk
{
    private static readonly PerRun<Settings> s_settings = new(static () => new Settings());

    /// <summary>The remote-configuration server; <see cref="RemoteConfigServer.Empty"/> until one is chosen.</summary>
    public static RemoteConfigServer Server => s_settings.Value.Server ?? RemoteConfigServer.Empty;

    /// <summary>True once a server was chosen for this run.</summary>
    public static bool HasServer => s_settings.Value.Server is not null;

    /// <summary>The attribution SDK answers conversion-value updates with an error.</summary>
    public static bool ConversionValueUpdateFails
    {
        get => s_settings.Value.ConversionValueUpdateFails;
        set => s_settings.Value.ConversionValueUpdateFails = value;
    }

    public static void Use(RemoteConfigServer server) => s_settings.Value.Server = server ?? throw new ArgumentNullException(nameof(server));

    private sealed class Settings
    {
        public RemoteConfigServer? Server;
        public bool ConversionValueUpdateFails;
    }
}
