namespace Sinkwhirl.Engine;

/// <summary>The running application: pause and quit state, quit requests and the persistent data folder.</summary>
public static class Application
{
    /// <summary>True once the application has begun to quit.</summary>
    public static bool IsQuitting => EngineRuntime.Current.IsQuitting;

    /// <summary>True while the application is in the background (window unfocused or minimised).</summary>
    public static bool IsPaused => EngineRuntime.Current.IsPaused;

    /// <summary>The folder where saves, logs and other files of the player live.</summary>
    public static string PersistentDataPath => EngineRuntime.Current.DataDirectory;

    /// <summary>Asks the host to stop after the current frame.</summary>
    public static void Quit() => EngineRuntime.Current.RequestQuit();
}
