/*
 * Checks an analytics event's name and parameters and hands them to SdkEventLog as one "logEvent"
 * record; the name-only overload passes an empty array.
 */
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.Firebase;

/// <summary>Analytics events; on the desktop they go to the SDK event log.</summary>
public static class FirebaseAnalytics
{
    public static void LogEvent(string name) => LogEvent(name, []);

    public static void LogEvent(string name, params Parameter[] parameters)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        ArgumentNullException.ThrowIfNull(parameters);
        Dictionary<string, object?>? fields = null;
        if (parameters.Length > 0)
        {
            fields = new Dictionary<string, object?>(parameters.Length, StringComparer.Ordinal);
            // The indexer lets a repeated name overwrite, where Add would throw: level=1 then
            // level=2 records level=2.
            foreach (var p in parameters) fields[p.Name] = p.Value;
        }
        SdkEventLog.Record("firebase", "logEvent", name, fields);
    }
}
