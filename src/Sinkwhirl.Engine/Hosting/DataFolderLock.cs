using System.Text;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Hosting;

/// <summary>
/// The player's data folder, checked and held for one run. <see cref="Acquire"/> makes the folder when it is
/// missing, proves that files can be made in it and locks it, so that a second game on the same folder is
/// refused instead of writing its older state over the first one's. A folder that cannot be used fails with
/// one <see cref="DataFolderException"/> and leaves nothing behind: no folder, no file.
/// </summary>
public sealed class DataFolderLock : IDisposable
{
    public const string FileName = "instance.lock";

    /// <summary>The longest folder path, in UTF-8 bytes: the system allows 4095, and the files inside need room.</summary>
    public const int LongestPath = 3800;

    /// <summary>The longest name of one folder on the path, in UTF-8 bytes.</summary>
    public const int LongestName = 255;

    private Stream? m_lock;

    private DataFolderLock(string folder, Stream lockFile)
    {
        Folder = folder;
        m_lock = lockFile;
    }

    /// <summary>The folder's full path.</summary>
    public string Folder { get; }

    /// <summary>Checks, makes and locks <paramref name="folder"/>; throws <see cref="DataFolderException"/> when it cannot be used.</summary>
    public static DataFolderLock Acquire(string folder, IFileLayer? files = null)
    {
        files ??= DiskFileLayer.Instance;
        string shown = Show(folder ?? string.Empty);
        string full = CheckPath(folder ?? string.Empty, shown);

        var missing = new List<string>();
        for (string? path = full; path is not null; path = Path.GetDirectoryName(path))
        {
            if (files.FileExists(path))
                throw new DataFolderException(shown, path == full ? "it is a file" : $"{path} is a file, not a folder");
            if (files.DirectoryExists(path)) break;
            missing.Add(path);
        }

        Stream? lockFile = null;
        string lockPath = Path.Combine(full, FileName);
        bool lockExisted = files.FileExists(lockPath);
        try
        {
            files.CreateDirectory(full);
            lockFile = files.TryLock(lockPath)
                ?? throw new DataFolderException(shown, $"another game holds {lockPath}", inUse: true);
            // The lock file may be left from an earlier run: only a new file proves that the folder takes new files.
            string probe = Path.Combine(full, $".write-test-{Guid.NewGuid().ToString("N")[..8]}");
            files.Create(probe).Dispose();
            files.Delete(probe);
            return new DataFolderLock(full, lockFile);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DataFolderException)
        {
            lockFile?.Dispose();
            if (e is DataFolderException { InUse: true } inUse) throw inUse;
            RemoveWhatWasMade(files, lockExisted ? null : lockPath, missing);
            throw e as DataFolderException ?? new DataFolderException(shown, Describe(e), innerException: e);
        }
    }

    public void Dispose()
    {
        m_lock?.Dispose();
        m_lock = null;
    }

    private static string CheckPath(string folder, string shown)
    {
        if (string.IsNullOrWhiteSpace(folder)) throw new DataFolderException("''", "the path is empty");
        if (folder.IndexOfAny(Path.GetInvalidPathChars()) >= 0) throw new DataFolderException(shown, "the path holds a character that no path may hold");
        string full;
        try
        {
            full = Path.TrimEndingDirectorySeparator(Path.GetFullPath(folder));
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            throw new DataFolderException(shown, "it is not a path this system can use", innerException: e);
        }
        int length = Encoding.UTF8.GetByteCount(full);
        if (length > LongestPath) throw new DataFolderException(shown, $"the path is too long ({length} bytes; at most {LongestPath})");
        foreach (string name in full.Split(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar))
        {
            if (Encoding.UTF8.GetByteCount(name) > LongestName)
                throw new DataFolderException(shown, $"the name {Show(name)} on its path is longer than {LongestName} bytes");
        }
        return full;
    }

    private static void RemoveWhatWasMade(IFileLayer files, string? lockPath, List<string> madeFolders)
    {
        try
        {
            if (lockPath is not null && files.FileExists(lockPath)) files.Delete(lockPath);
            // Deepest first; a folder is removed only when this call made it, and it is empty by now.
            foreach (string folder in madeFolders)
            {
                if (files.DirectoryExists(folder)) files.DeleteEmptyDirectory(folder);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static string Describe(Exception e) => e switch
    {
        UnauthorizedAccessException => "it cannot be written (permission denied)",
        IOException { HResult: 30 } => "it lies on a read-only file system",
        IOException { HResult: 28 } => "the disk is full",
        PathTooLongException => "the path is too long",
        _ => e.Message.ReplaceLineEndings(" "),
    };

    // The folder as the message shows it: on one line, and not thousands of characters wide.
    private static string Show(string path)
    {
        var text = new StringBuilder(path.Length);
        foreach (char c in path) text.Append(char.IsControl(c) ? '?' : c);
        return text.Length <= 160 ? text.ToString() : $"{text.ToString(0, 100)}…{text.ToString(text.Length - 40, 40)}";
    }
}
