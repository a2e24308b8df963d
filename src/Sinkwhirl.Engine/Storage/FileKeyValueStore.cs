using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;
using System.Text.Json;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Storage;

/// <summary>
/// The store kept in a JSON file. Every write goes to a temporary file of this store's own beside it, is flushed
/// to disk and then renamed over the old file, and the folder is flushed after the rename, so the file on disk is
/// always one whole version. A failed write removes its temporary file and leaves the old one untouched.
/// A file that cannot be read as a store is moved aside under a new name and reported; the game then starts
/// from defaults and never writes over a file it could not keep. A file with a few unreadable values (a wrong kind,
/// text that is not UTF-8, a key saved twice, an entry the store never writes) keeps every other value: a copy of
/// the whole file is kept aside and the bad entries are reported once. A value the game later finds it never
/// writes (<see cref="KeyValueStore.DropDamaged"/>) is handled the same way, with the file as it was loaded.
/// </summary>
public sealed class FileKeyValueStore : KeyValueStore
{
    public const string DefaultFileName = "store.json";
    private const int FormatVersion = 1;

    private static ReadOnlySpan<byte> ByteOrderMark => [0xEF, 0xBB, 0xBF];

    private static readonly Dictionary<string, Section> s_sections = new(StringComparer.Ordinal)
    {
        ["ints"] = new("a whole number", ReadInt),
        ["floats"] = new("a number", ReadFloat),
        ["strings"] = new("a text", ReadString),
    };

    private readonly IFileLayer m_files;
    private bool m_writeFailing;

    // The file as this store loaded it, kept to be set aside whole if the game later finds a value it never writes.
    private byte[]? m_loadedFile;

    public FileKeyValueStore(string path, IFileLayer? files = null)
    {
        m_files = files ?? DiskFileLayer.Instance;
        FilePath = Path.GetFullPath(path);
        // Writers never share a temporary file, so one cannot rename another's half-written save into place.
        TempPath = $"{FilePath}.{Guid.NewGuid().ToString("N")[..8]}.tmp";
        Load();
    }

    public string FilePath { get; }

    /// <summary>The temporary file this store writes before it replaces <see cref="FilePath"/>.</summary>
    public string TempPath { get; }

    /// <summary>Where a damaged file, or a copy of a file with unreadable values, was kept, when loading found one.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>False when a damaged file could not be kept aside: writing would destroy it, so nothing is written.</summary>
    public bool CanWrite { get; private set; } = true;

    /// <summary>Runs after the temporary file is written and before it replaces the store; tests use it to simulate a crash.</summary>
    internal Action? BeforeReplace { get; set; }

    private string Folder => Path.GetDirectoryName(FilePath)!;

    protected override bool Persist(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!CanWrite) return true;
        try
        {
            m_files.CreateDirectory(Folder);
            using (var stream = m_files.Create(TempPath))
            {
                WriteJson(stream, values);
                if (stream is FileStream file) file.Flush(flushToDisk: true);
                else stream.Flush();
            }
            BeforeReplace?.Invoke();
            m_files.Move(TempPath, FilePath, overwrite: true);
            m_files.FlushDirectory(Folder);
            if (m_writeFailing) Log.Info($"[Store] Saving works again: {FilePath}");
            m_writeFailing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A half-written file must not hold the disk's last free space, nor be mistaken for a save.
            TryDelete(TempPath);
            if (!m_writeFailing)
                Log.Warning($"[Store] Could not save {FilePath}: {e.Message}; the last save on disk is kept as it was, and saving will be tried again.");
            m_writeFailing = true;
            return false;
        }
    }

    private void Load()
    {
        DiscardUnfinishedWrites();
        if (!m_files.FileExists(FilePath)) return;

        byte[] bytes;
        try
        {
            bytes = m_files.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({e.Message})");
            return;
        }

        var problems = new List<string>();
        try
        {
            Restore(ReadJson(bytes, problems));
        }
        catch (Exception e) when (e is JsonException or InvalidDataException)
        {
            SetAside($"is damaged ({e.Message})");
            return;
        }
        m_loadedFile = bytes;
        if (problems.Count > 0) KeepCopyAside(bytes, problems);
    }

    // Left by a run that stopped between writing and renaming: the file it meant to replace is still whole.
    private void DiscardUnfinishedWrites()
    {
        IEnumerable<string> leftovers;
        try
        {
            leftovers = m_files.Find(Folder, Path.GetFileName(FilePath) + ".*tmp").ToList();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return;
        }
        foreach (string leftover in leftovers)
        {
            try
            {
                m_files.Delete(leftover);
                Log.Warning($"[Store] Discarded an unfinished save: {leftover}");
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Log.Warning($"[Store] Could not remove an unfinished save {leftover}: {e.Message}");
            }
        }
    }

    private void SetAside(string problem)
    {
        string target = SetAsideTarget();
        try
        {
            m_files.Move(FilePath, target, overwrite: false);
            SetAsidePath = target;
            Log.Error($"[Store] {FilePath} {problem}; kept it as {target} and started from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CanWrite = false;
            Log.Error($"[Store] {FilePath} {problem} and could not be moved aside ({e.Message}); playing from defaults without saving.");
        }
    }

    private void KeepCopyAside(byte[] file, List<string> problems)
    {
        string entries = string.Join("; ", problems);
        if (TryKeepAside(file, out string target, out string? failure))
        {
            // The next flush writes the values that could be read, so the bad ones are not found again next start.
            MarkDirty();
            Log.Error($"[Store] {FilePath} holds values that cannot be read ({entries}); kept every other value, and the whole file as {target}.");
        }
        else
            Log.Error($"[Store] {FilePath} holds values that cannot be read ({entries}) and could not be copied aside ({failure}); playing on without saving.");
    }

    protected override void ReportDamaged(IReadOnlyList<string> entries)
    {
        string list = string.Join("; ", entries);
        if (m_loadedFile is not { } loaded)
            base.ReportDamaged(entries);
        else if (SetAsidePath is { } kept)
            Log.Error($"[Store] {FilePath} holds values the game never writes ({list}); they are dropped, and the whole file is kept as {kept}.");
        else if (TryKeepAside(loaded, out string target, out string? failure))
            Log.Error($"[Store] {FilePath} holds values the game never writes ({list}); they are dropped, and the whole file is kept as {target}.");
        else
            Log.Error($"[Store] {FilePath} holds values the game never writes ({list}) and could not be copied aside ({failure}); playing on without saving.");
    }

    // Writes the file as it was loaded, byte for byte, beside the store; a store that cannot keep it stops writing, so
    // the only copy is not replaced.
    private bool TryKeepAside(byte[] file, out string target, out string? failure)
    {
        target = SetAsideTarget();
        try
        {
            using (var stream = m_files.Create(target))
            {
                stream.Write(file);
                if (stream is FileStream onDisk) onDisk.Flush(flushToDisk: true);
            }
            SetAsidePath = target;
            failure = null;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            TryDelete(target);
            CanWrite = false;
            failure = e.Message;
            return false;
        }
    }

    private string SetAsideTarget()
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        string stem = Path.GetFileNameWithoutExtension(FilePath);
        string target = Path.Combine(Folder, $"{stem}.damaged-{stamp}.json");
        for (int n = 2; m_files.FileExists(target); n++) target = Path.Combine(Folder, $"{stem}.damaged-{stamp}-{n}.json");
        return target;
    }

    private void TryDelete(string path)
    {
        try
        {
            if (m_files.FileExists(path)) m_files.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }

    private static void WriteJson(Stream stream, IReadOnlyDictionary<string, StoredValue> values)
    {
        using var json = new Utf8JsonWriter(stream, new JsonWriterOptions { Indented = true });
        json.WriteStartObject();
        json.WriteNumber("format", FormatVersion);
        WriteSection(json, "ints", values, StoredKind.Int);
        WriteSection(json, "floats", values, StoredKind.Float);
        WriteSection(json, "strings", values, StoredKind.String);
        json.WriteEndObject();
    }

    private static void WriteSection(Utf8JsonWriter json, string name, IReadOnlyDictionary<string, StoredValue> values, StoredKind kind)
    {
        json.WriteStartObject(name);
        foreach (var (key, value) in values.OrderBy(v => v.Key, StringComparer.Ordinal))
        {
            if (value.Kind != kind) continue;
            switch (kind)
            {
                case StoredKind.Int: json.WriteNumber(key, value.Int); break;
                case StoredKind.Float when float.IsFinite(value.Float): json.WriteNumber(key, value.Float); break;
                case StoredKind.Float: json.WriteString(key, value.Float.ToString(CultureInfo.InvariantCulture)); break;
                default: json.WriteString(key, value.String); break;
            }
        }
        json.WriteEndObject();
    }

    // Reads every value it can. A value of the wrong kind, a key written more than once, a section that is not an
    // object and anything the store never writes go to problems; only a file that is not a store throws.
    private static List<KeyValuePair<string, StoredValue>> ReadJson(byte[] bytes, List<string> problems)
    {
        var text = bytes.AsMemory();
        if (text.Span.StartsWith(ByteOrderMark)) text = text[ByteOrderMark.Length..];
        using var document = JsonDocument.Parse(text);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the top level is not an object");
        RequireFormat(root, problems);

        var values = new List<KeyValuePair<string, StoredValue>>();
        var sectionsSeen = new HashSet<string>(StringComparer.Ordinal);
        foreach (var property in root.EnumerateObject())
        {
            string name = NameOf(property);
            if (name == "format") continue;
            if (!s_sections.TryGetValue(name, out var section))
            {
                problems.Add($"'{name}' is not part of a save");
                continue;
            }
            if (!sectionsSeen.Add(name)) problems.Add($"'{name}' appears more than once");
            ReadSection(property.Value, name, section, values, problems);
        }
        return DropRepeatedKeys(values, problems);
    }

    private static void RequireFormat(JsonElement root, List<string> problems)
    {
        int count = 0;
        foreach (var property in root.EnumerateObject())
        {
            if (NameOf(property) != "format") continue;
            var format = property.Value;
            if (format.ValueKind != JsonValueKind.Number || !format.TryGetInt32(out int version) || version != FormatVersion)
                throw new InvalidDataException("'format' is not 1");
            count++;
        }
        if (count == 0) throw new InvalidDataException("'format' is missing");
        if (count > 1) problems.Add("'format' appears more than once");
    }

    private static void ReadSection(JsonElement section, string name, Section kind, List<KeyValuePair<string, StoredValue>> into, List<string> problems)
    {
        if (section.ValueKind != JsonValueKind.Object)
        {
            problems.Add($"'{name}' is not an object");
            return;
        }
        foreach (var property in section.EnumerateObject())
        {
            if (!TryGetName(property, out string key)) problems.Add($"a key in '{name}' is not valid text: '{Lossy(JsonMarshal.GetRawUtf8PropertyName(property))}'");
            else if (kind.Read(property.Value) is { } value) into.Add(new(key, value));
            else problems.Add($"'{name}.{key}' holds {Describe(property.Value)}, not {kind.Description}");
        }
    }

    // The store writes each key once; a key found twice cannot say which of its values is the saved one.
    private static List<KeyValuePair<string, StoredValue>> DropRepeatedKeys(List<KeyValuePair<string, StoredValue>> values, List<string> problems)
    {
        var counts = new Dictionary<string, int>(StringComparer.Ordinal);
        foreach (var (key, _) in values) counts[key] = counts.GetValueOrDefault(key) + 1;
        if (counts.Count == values.Count) return values;
        foreach (var (key, count) in counts)
            if (count > 1) problems.Add($"'{key}' is saved {count} times");
        return values.Where(v => counts[v.Key] == 1).ToList();
    }

    private static StoredValue? ReadInt(JsonElement e) =>
        e.ValueKind == JsonValueKind.Number && e.TryGetInt32(out int value) ? StoredValue.Of(value) : null;

    private static StoredValue? ReadFloat(JsonElement e)
    {
        if (e.ValueKind == JsonValueKind.Number && e.TryGetDouble(out double number) && float.IsFinite((float)number))
            return StoredValue.Of((float)number);
        // Infinities and NaN are written as text.
        if (e.ValueKind == JsonValueKind.String && float.TryParse(e.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed))
            return StoredValue.Of(parsed);
        return null;
    }

    private static StoredValue? ReadString(JsonElement e) =>
        e.ValueKind == JsonValueKind.String && TryGetText(e, out string text) ? StoredValue.Of(text) : null;

    // The reader checks the text of names and strings only when it decodes them: invalid UTF-8 and lone UTF-16
    // surrogates written as escapes get this far and throw then.
    private static bool TryGetText(JsonElement e, out string text)
    {
        try
        {
            text = e.GetString()!;
            return true;
        }
        catch (InvalidOperationException)
        {
            text = string.Empty;
            return false;
        }
    }

    private static bool TryGetName(JsonProperty property, out string name)
    {
        try
        {
            name = property.Name;
            return true;
        }
        catch (InvalidOperationException)
        {
            name = string.Empty;
            return false;
        }
    }

    private static string NameOf(JsonProperty property) => TryGetName(property, out string name) ? name : Lossy(JsonMarshal.GetRawUtf8PropertyName(property));

    // Shows bytes as text whatever they hold; what is not UTF-8 shows as the replacement character.
    private static string Lossy(ReadOnlySpan<byte> utf8) => Encoding.UTF8.GetString(utf8);

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "an array",
        _ => Shortened(Lossy(JsonMarshal.GetRawUtf8Value(value))),
    };

    private static string Shortened(string raw) => raw.Length <= 24 ? raw : raw[..24] + "…";

    private sealed record Section(string Description, Func<JsonElement, StoredValue?> Read);
}
