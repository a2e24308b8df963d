using Sinkwhirl.Engine.Async;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.Firebase;

/// <summary>The services' app object and their dependency check, answered by the desktop server settings.</summary>
public sealed class FirebaseApp
{
    private static readonly FirebaseApp s_default = new("[DEFAULT]");

    private FirebaseApp(string name) => Name = name;

    public static FirebaseApp DefaultInstance => s_default;

    public string Name { get; }

    /// <summary>Completes in the next frame with the configured status.</summary>
    public static async Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        await Tasks.NextFrame();
        var status = DesktopSdk.Server.DependencyStatus;
        SdkEventLog.Record("firebase", "checkDependencies", status.ToString());
        return status;
    }
}
