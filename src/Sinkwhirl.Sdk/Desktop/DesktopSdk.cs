using Sinkwhirl.Engine;
namespace Sinkwhirl.Sdk.Desktop;

/// <summary>
/// How the desktop stand-ins of the outside SDKs behave in the running game: the remote-configuration server
/// they answer from, the result of the conversion-value update and whether a Java bridge stands in. Set before the first scene is built; each
/// engine run starts from the defaults.
/// </summary>
public static class DesktopSdk
{
    private static readonly RunLocal<Settings> s_settings = new(static () => new Settings());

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

    /// <summary>
    /// Stands in the phone's Java bridge, so the app's Java helpers (the store review) answer as on Android;
    /// off by default, as on any desktop.
    /// </summary>
    public static bool HasJavaBridge
    {
        get => s_settings.Value.HasJavaBridge;
        set => s_settings.Value.HasJavaBridge = value;
    }

    public static void Use(RemoteConfigServer server) => s_settings.Value.Server = server ?? throw new ArgumentNullException(nameof(server));

    private sealed class Settings
    {
        public RemoteConfigServer? Server;
        public bool ConversionValueUpdateFails;
        public bool HasJavaBridge;
    }
}
