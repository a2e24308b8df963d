using System.Text;
using System.Text.Json;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Sdk.Desktop;

/// <summary>
/// Where the desktop SDKs report what a real SDK would have sent: one log line and one JSON object per line of
/// <see cref="FileName"/> in the data folder. Each run starts the file afresh and keeps the previous run's beside
/// it with the suffix ".prev", as the log does. Writing never throws: after a failed write, one warning says so and
/// the rest of the run's events go to the log only.
/// </summary>
public static class SdkEventLog
{
    public const string FileName = "sdk_events.jsonl";

    private static readonly RunLocal<RunFile> s_file = new(static () => new RunFile());

    /// <summary>Records <paramref name="operation"/> of <paramref name="sdk"/> with an optional event name and fields.</summary>
    public static void Record(string sdk, string operation, string? name = null, IReadOnlyDictionary<string, object?>? fields = null)
    {
        string suffix = name is null ? string.Empty : " " + name;
        Log.Info($"[sdk:{sdk}] {operation}{suffix}");
        try
        {
            var file = s_file.Value;
            if (file.Failed) return;
            if (!file.Started)
            {
                file.Started = true;
                DataFiles.KeepAsPrevious(FileName);
            }
            DataFiles.AppendLine(FileName, ToJson(sdk, operation, name, fields));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or InvalidOperationException)
        {
            if (EngineRuntime.IsRunning) s_file.Value.Failed = true;
            Log.Warning($"[sdk:{sdk}] could not write {FileName}: {e.Message}; the SDK events of this run go to the log only.");
        }
    }

    private static string ToJson(string sdk, string operation, string? name, IReadOnlyDictionary<string, object?>? fields)
    {
        using var buffer = new MemoryStream();
        using (var writer = new Utf8JsonWriter(buffer))
        {
            writer.WriteStartObject();
            writer.WriteString("time", DateTimeOffset.Now);
            writer.WriteString("sdk", sdk);
            writer.WriteString("op", operation);
            if (name is not null) writer.WriteString("name", name);
            if (fields is { Count: > 0 })
            {
                writer.WritePropertyName("fields");
                writer.WriteStartObject();
                foreach (var (key, value) in fields) WriteValue(writer, key, value);
                writer.WriteEndObject();
            }
            writer.WriteEndObject();
        }
        return Encoding.UTF8.GetString(buffer.ToArray());
    }

    private static void WriteValue(Utf8JsonWriter writer, string key, object? value)
    {
        switch (value)
        {
            case null: writer.WriteNull(key); break;
            case bool b: writer.WriteBoolean(key, b); break;
            case int i: writer.WriteNumber(key, i); break;
            case long l: writer.WriteNumber(key, l); break;
            case double d when double.IsFinite(d): writer.WriteNumber(key, d); break;
            case float f when float.IsFinite(f): writer.WriteNumber(key, f); break;
            default: writer.WriteString(key, Convert.ToString(value, System.Globalization.CultureInfo.InvariantCulture)); break;
        }
    }

    private sealed class RunFile
    {
        public bool Started;
        public bool Failed;
    }
}
