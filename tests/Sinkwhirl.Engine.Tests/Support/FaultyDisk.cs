using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Engine.Tests.Support;

/// <summary>
/// The real disk behind a switch: it can turn full (files can be made, but no byte can be written to them),
/// read-only (nothing can be made, changed or removed, as on a read-only mount) or forbidden (as in a folder that
/// is not ours to write). Every call is recorded, so a test sees what was tried and in which order.
/// </summary>
public sealed class FaultyDisk : IFileLayer
{
    private const int NoSpaceLeft = 28;
    private const int ReadOnlyFileSystem = 30;

    private readonly IFileLayer m_disk = DiskFileLayer.Instance;
    private readonly List<string> m_calls = [];

    public bool Full { get; set; }
    public bool ReadOnly { get; set; }
    public bool Forbidden { get; set; }

    /// <summary>Every call as "operation path", e.g. "create /tmp/x/store.json.1a2b3c4d.tmp".</summary>
    public IReadOnlyList<string> Calls => m_calls;

    public int CountOf(string operation) => m_calls.Count(c => c.StartsWith(operation + " ", StringComparison.Ordinal));

    public bool FileExists(string path) => m_disk.FileExists(path);

    public bool DirectoryExists(string path) => m_disk.DirectoryExists(path);

    public byte[] ReadAllBytes(string path) => m_disk.ReadAllBytes(path);

    public Stream Create(string path)
    {
        Change("create", path);
        return new FillingStream(this, m_disk.Create(path));
    }

    public void Move(string source, string target, bool overwrite)
    {
        Change("move", $"{source} -> {target}");
        m_disk.Move(source, target, overwrite);
    }

    public void Copy(string source, string target)
    {
        Change("copy", $"{source} -> {target}");
        if (Full) throw NoSpace();
        m_disk.Copy(source, target);
    }

    public void Delete(string path)
    {
        Change("delete", path);
        m_disk.Delete(path);
    }

    public void CreateDirectory(string path)
    {
        // Making a folder that is already there changes nothing, even on a read-only disk.
        if (m_disk.DirectoryExists(path)) return;
        Change("mkdir", path);
        m_disk.CreateDirectory(path);
    }

    public void DeleteEmptyDirectory(string path)
    {
        Change("rmdir", path);
        m_disk.DeleteEmptyDirectory(path);
    }

    public IEnumerable<string> Find(string directory, string pattern) => m_disk.Find(directory, pattern);

    public void FlushDirectory(string path)
    {
        m_calls.Add("flushdir " + path);
        m_disk.FlushDirectory(path);
    }

    public Stream? TryLock(string path)
    {
        Change("lock", path);
        return m_disk.TryLock(path);
    }

    private void Change(string operation, string what)
    {
        m_calls.Add($"{operation} {what}");
        if (ReadOnly) throw new IOException($"Read-only file system : '{what}'", ReadOnlyFileSystem);
        if (Forbidden) throw new UnauthorizedAccessException($"Access to the path '{what}' is denied.");
    }

    private static IOException NoSpace() => new("No space left on device", NoSpaceLeft);

    /// <summary>A file on the faulty disk: writes fail while the disk is full.</summary>
    private sealed class FillingStream(FaultyDisk disk, Stream file) : Stream
    {
        public override bool CanRead => false;
        public override bool CanSeek => false;
        public override bool CanWrite => true;
        public override long Length => file.Length;
        public override long Position { get => file.Position; set => throw new NotSupportedException(); }

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            disk.m_calls.Add("write " + buffer.Length);
            if (disk.Full) throw NoSpace();
            file.Write(buffer);
        }

        public override void Flush()
        {
            if (disk.Full) throw NoSpace();
            file.Flush();
        }

        public override int Read(byte[] buffer, int offset, int count) => throw new NotSupportedException();
        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();
        public override void SetLength(long value) => throw new NotSupportedException();

        protected override void Dispose(bool disposing)
        {
            if (disposing) file.Dispose();
            base.Dispose(disposing);
        }
    }
}
