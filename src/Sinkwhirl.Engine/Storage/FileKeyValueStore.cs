using System.Text.Json;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Storage;

/// <summary>
/// The store kept in a JSON file. Every write goes to a temporary file beside it, is flushed to disk and then
/// renamed over the old file, so the file on disk is always one whole version. A file that cannot be read as a
/// store is moved aside under a new name and reported; the game then starts from defaults and never writes
/// over a file it could not keep.
/// </summary>
public sealed class FileKeyValueStore : KeyValueStore
{
    public const string DefaultFileName = "store.json";
    private const int FormatVersion = 1;

    private bool m_writeFailing;

    public FileKeyValueStore(string path)
    {
        FilePath = Path.GetFullPath(path);
        Load();
    }

    public string FilePath { get; }

    private string TempPath => FilePath + ".tmp";

    /// <summary>Where a damaged file was moved, when loading found one.</summary>
    public string? SetAsidePath { get; private set; }

    /// <summary>False when a damaged file could not be moved aside: writing would destroy it, so nothing is written.</summary>
    public bool CanWrite { get; private set; } = true;

    /// <summary>Runs after the temporary file is written and before it replaces the store; tests use it to simulate a crash.</summary>
    internal Action? BeforeReplace { get; set; }

    protected override bool Persist(IReadOnlyDictionary<string, StoredValue> values)
    {
        if (!CanWrite) return true;
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(FilePath)!);
            using (var stream = new FileStream(TempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                WriteJson(stream, values);
                stream.Flush(flushToDisk: true);
            }
            BeforeReplace?.Invoke();
            File.Move(TempPath, FilePath, overwrite: true);
            if (m_writeFailing) Log.Info($"[Store] Saving works again: {FilePath}");
            m_writeFailing = false;
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (!m_writeFailing) Log.Error($"[Store] Could not save {FilePath}: {e.Message}; will keep trying.");
            m_writeFailing = true;
            return false;
        }
    }

    private void Load()
    {
        DiscardUnfinishedWrite();
        if (!File.Exists(FilePath)) return;

        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(FilePath);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            SetAside($"could not be read ({e.Message})");
            return;
        }

        try
        {
            Restore(ReadJson(bytes));
        }
        catch (Exception e) when (e is JsonException or FormatException or InvalidDataException)
        {
            SetAside($"is damaged ({e.Message})");
        }
    }

    private void DiscardUnfinishedWrite()
    {
        if (!File.Exists(TempPath)) return;
        try
        {
            File.Delete(TempPath);
            Log.Warning($"[Store] Discarded an unfinished save: {TempPath}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"[Store] Could not remove an unfinished save {TempPath}: {e.Message}");
        }
    }

    private void SetAside(string problem)
    {
        string stamp = DateTime.Now.ToString("yyyyMMdd-HHmmss");
        string directory = Path.GetDirectoryName(FilePath)!;
        string stem = Path.GetFileNameWithoutExtension(FilePath);
        string target = Path.Combine(directory, $"{stem}.damaged-{stamp}.json");
        for (int n = 2; File.Exists(target); n++) target = Path.Combine(directory, $"{stem}.damaged-{stamp}-{n}.json");
        try
        {
            File.Move(FilePath, target);
            SetAsidePath = target;
            Log.Error($"[Store] {FilePath} {problem}; kept it as {target} and started from defaults.");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            CanWrite = false;
            Log.Error($"[Store] {FilePath} {problem} and could not be moved aside ({e.Message}); playing from defaults without saving.");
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
                case StoredKind.Float: json.WriteString(key, value.Float.ToString(System.Globalization.CultureInfo.InvariantCulture)); break;
                default: json.WriteString(key, value.String); break;
            }
        }
        json.WriteEndObject();
    }

    private static List<KeyValuePair<string, StoredValue>> ReadJson(byte[] bytes)
    {
        using var document = JsonDocument.Parse(bytes);
        var root = document.RootElement;
        if (root.ValueKind != JsonValueKind.Object) throw new InvalidDataException("the top level is not an object");
        if (!root.TryGetProperty("format", out var format) || format.ValueKind != JsonValueKind.Number || format.GetInt32() != FormatVersion)
            throw new InvalidDataException("'format' is missing or not 1");

        var values = new List<KeyValuePair<string, StoredValue>>();
        ReadSection(root, "ints", values, static e => StoredValue.Of(e.GetInt32()));
        ReadSection(root, "floats", values, static e => StoredValue.Of(e.ValueKind == JsonValueKind.String
            ? float.Parse(e.GetString()!, System.Globalization.CultureInfo.InvariantCulture)
            : e.GetSingle()));
        ReadSection(root, "strings", values, static e => StoredValue.Of(e.GetString() ?? throw new InvalidDataException("a text value is null")));
        return values;
    }

    private static void ReadSection(JsonElement root, string name, List<KeyValuePair<string, StoredValue>> into, Func<JsonElement, StoredValue> read)
    {
        if (!root.TryGetProperty(name, out var section)) return;
        if (section.ValueKind != JsonValueKind.Object) throw new InvalidDataException($"'{name}' is not an object");
        foreach (var property in section.EnumerateObject())
        {
            try { into.Add(new(property.Name, read(property.Value))); }
            catch (InvalidOperationException e) { throw new InvalidDataException($"'{name}.{property.Name}' has the wrong kind of value", e); }
        }
    }
}
