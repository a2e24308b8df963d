namespace Sinkwhirl.Engine.Hosting;

/// <summary>The player's data folder cannot be used, or another running game holds it. The message is one line that names the folder.</summary>
public sealed class DataFolderException : Exception
{
    public DataFolderException(string folder, string reason, bool inUse = false, Exception? innerException = null)
        : base(inUse ? $"the game is already running with the data folder {folder} ({reason})" : $"the data folder {folder} cannot be used: {reason}", innerException)
    {
        Folder = folder;
        Reason = reason;
        InUse = inUse;
    }

    /// <summary>The folder as it was asked for, shortened when very long.</summary>
    public string Folder { get; }

    public string Reason { get; }

    /// <summary>True when the folder is fine but another running game holds its lock.</summary>
    public bool InUse { get; }
}
