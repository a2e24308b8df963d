using System.Runtime.InteropServices;

namespace Sinkwhirl.Engine.Storage;

/// <summary>The real disk.</summary>
public sealed partial class DiskFileLayer : IFileLayer
{
    public static readonly DiskFileLayer Instance = new();

    private DiskFileLayer()
    {
    }

    public bool FileExists(string path) => File.Exists(path);

    public bool DirectoryExists(string path) => Directory.Exists(path);

    public byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    // Unbuffered: every write reaches the disk at once, so a failing disk fails the write and not a later close.
    public Stream Create(string path) => new FileStream(path, FileMode.Create, FileAccess.Write, FileShare.Read, bufferSize: 0);

    public void Move(string source, string target, bool overwrite) => File.Move(source, target, overwrite);

    public void Copy(string source, string target) => File.Copy(source, target, overwrite: false);

    public void Delete(string path) => File.Delete(path);

    public void CreateDirectory(string path) => Directory.CreateDirectory(path);

    public void DeleteEmptyDirectory(string path) => Directory.Delete(path, recursive: false);

    public IEnumerable<string> Find(string directory, string pattern) =>
        Directory.Exists(directory) ? Directory.GetFiles(directory, pattern) : [];

    public void FlushDirectory(string path)
    {
        // Windows makes renames durable on its own; elsewhere the folder is opened and synced. Best effort: the
        // file itself is already on disk, and a folder that cannot be synced is no reason to fail the save.
        if (OperatingSystem.IsWindows()) return;
        int descriptor = Open(path, 0); // O_RDONLY, which opens a folder too
        if (descriptor < 0) return;
        Fsync(descriptor);
        Close(descriptor);
    }

    public Stream? TryLock(string path)
    {
        try
        {
            // On Unix, an unshared stream holds an exclusive advisory lock (flock) until it is closed.
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None);
        }
        catch (IOException e) when (IsSharingViolation(e))
        {
            return null;
        }
    }

    // EWOULDBLOCK on Linux (11) and macOS (35); ERROR_SHARING_VIOLATION and ERROR_LOCK_VIOLATION on Windows.
    private static bool IsSharingViolation(IOException e) =>
        e.GetType() == typeof(IOException) && (OperatingSystem.IsWindows()
            ? (e.HResult & 0xFFFF) is 32 or 33
            : e.HResult == (OperatingSystem.IsMacOS() ? 35 : 11));

    [LibraryImport("libc", EntryPoint = "open", StringMarshalling = StringMarshalling.Utf8, SetLastError = true)]
    private static partial int Open(string path, int flags);

    [LibraryImport("libc", EntryPoint = "fsync", SetLastError = true)]
    private static partial int Fsync(int descriptor);

    [LibraryImport("libc", EntryPoint = "close", SetLastError = true)]
    private static partial int Close(int descriptor);
}
