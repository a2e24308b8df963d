namespace Sinkwhirl.Engine.Storage;

/// <summary>
/// The few file operations the store, the file log and the data folder lock need. <see cref="DiskFileLayer"/>
/// is the real disk; tests put a full or read-only disk behind the same calls. Failures surface as
/// <see cref="IOException"/> or <see cref="UnauthorizedAccessException"/>, as the disk's own would.
/// </summary>
public interface IFileLayer
{
    bool FileExists(string path);

    bool DirectoryExists(string path);

    byte[] ReadAllBytes(string path);

    /// <summary>Creates or empties the file and opens it for writing; others may read it while it is open.</summary>
    Stream Create(string path);

    void Move(string source, string target, bool overwrite);

    void Copy(string source, string target);

    void Delete(string path);

    void CreateDirectory(string path);

    /// <summary>Removes a folder that holds nothing.</summary>
    void DeleteEmptyDirectory(string path);

    /// <summary>The files of <paramref name="directory"/> whose names match <paramref name="pattern"/> (with * and ?).</summary>
    IEnumerable<string> Find(string directory, string pattern);

    /// <summary>Writes the folder's own entries to disk, so that a rename in it survives a power cut.</summary>
    void FlushDirectory(string path);

    /// <summary>Opens the file, creating it, and locks it for this process alone; null when another process holds it.</summary>
    Stream? TryLock(string path);
}
