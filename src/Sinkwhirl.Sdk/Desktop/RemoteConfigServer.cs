using System.Globalization;
using System.Text.Json;
using Sinkwhirl.Sdk.Firebase;

namespace Sinkwhirl.Sdk.Desktop;

/// <summary>
/// What the desktop remote-configuration service answers: the server's values and how a fetch behaves (its
/// delay, a number of failures before the outcome, throttling, a pending answer, an unreachable server, a failing
/// activation) and the result of the dependency check. Read from a JSON file:
/// <code>
/// { "dependencyStatus": "Available",
///   "fetch": { "delaySeconds": 0.5, "failFirst": 0, "outcome": "Success", "throttleSeconds": 60,
///              "offline": false, "activationFails": false },
///   "values": { "show_ad": true, "in_startlv": 11 } }
/// </code>
/// Every member is optional; values are booleans, whole numbers that fit an int, or texts.
/// </summary>
public sealed record RemoteConfigServer
{
    // A fetch a tester slows down still answers within an hour, and a throttle lasts at most a day.
    private const float MaxDelaySeconds = 3600f;
    private const float MaxThrottleSeconds = 86400f;
    private const int MaxFailFirst = 1000;

    /// <summary>A server that answers at once with no values.</summary>
    public static readonly RemoteConfigServer Empty = new();

    public DependencyStatus DependencyStatus { get; init; } = DependencyStatus.Available;

    /// <summary>Real seconds a fetch takes.</summary>
    public float DelaySeconds { get; init; }

    /// <summary>How many fetches fail with an error before <see cref="Outcome"/> applies.</summary>
    public int FailFirst { get; init; }

    public FetchOutcome Outcome { get; init; } = FetchOutcome.Success;

    /// <summary>How long a throttled fetch locks out the next ones.</summary>
    public float ThrottleSeconds { get; init; } = 60f;

    /// <summary>The server cannot be reached: every fetch fails with an error.</summary>
    public bool Offline { get; init; }

    /// <summary>Activating fetched values fails.</summary>
    public bool ActivationFails { get; init; }

    /// <summary>The server's values as text, the way the service hands them out.</summary>
    public IReadOnlyDictionary<string, string> Values { get; init; } = new Dictionary<string, string>();

    public static RemoteConfigServer Load(string path)
    {
        ArgumentException.ThrowIfNullOrEmpty(path);
        string name = Path.GetFileName(path);
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SdkSettingsException($"{name}: the remote-configuration file cannot be read ({e.Message})", e);
        }
        return Parse(text, name);
    }

    public static RemoteConfigServer Parse(string json, string fileName)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = Expect(document.RootElement, JsonValueKind.Object, fileName, "(root)");
            var server = new RemoteConfigServer();
            foreach (var property in root.EnumerateObject())
            {
                server = property.Name switch
                {
                    "dependencyStatus" => server with { DependencyStatus = ParseEnum<DependencyStatus>(property.Value, fileName, "dependencyStatus") },
                    "fetch" => ReadFetch(server, property.Value, fileName),
                    "values" => server with { Values = ReadValues(property.Value, fileName) },
                    _ => throw new SdkSettingsException($"{fileName}: unknown field '{property.Name}'"),
                };
            }
            return server;
        }
        catch (JsonException e)
        {
            throw new SdkSettingsException($"{fileName}: malformed JSON at line {(e.LineNumber ?? 0) + 1}", e);
        }
    }

    private static RemoteConfigServer ReadFetch(RemoteConfigServer server, JsonElement fetch, string file)
    {
        foreach (var p in Expect(fetch, JsonValueKind.Object, file, "fetch").EnumerateObject())
        {
            string field = "fetch." + p.Name;
            server = p.Name switch
            {
                "delaySeconds" => server with { DelaySeconds = Seconds(p.Value, file, field, MaxDelaySeconds) },
                "failFirst" => server with { FailFirst = Count(p.Value, file, field) },
                "outcome" => server with { Outcome = ParseEnum<FetchOutcome>(p.Value, file, field) },
                "throttleSeconds" => server with { ThrottleSeconds = Seconds(p.Value, file, field, MaxThrottleSeconds) },
                "offline" => server with { Offline = Bool(p.Value, file, field) },
                "activationFails" => server with { ActivationFails = Bool(p.Value, file, field) },
                _ => throw new SdkSettingsException($"{file}: unknown field '{field}'"),
            };
        }
        return server;
    }

    private static Dictionary<string, string> ReadValues(JsonElement values, string file)
    {
        var result = new Dictionary<string, string>(StringComparer.Ordinal);
        foreach (var p in Expect(values, JsonValueKind.Object, file, "values").EnumerateObject())
        {
            result[p.Name] = p.Value.ValueKind switch
            {
                JsonValueKind.True => "true",
                JsonValueKind.False => "false",
                JsonValueKind.Number => WholeNumber(p.Value, file, "values." + p.Name),
                JsonValueKind.String => p.Value.GetString()!,
                _ => throw new SdkSettingsException($"{file}: values.{p.Name} must be a boolean, a number or a text"),
            };
        }
        return result;
    }

    private static JsonElement Expect(JsonElement element, JsonValueKind kind, string file, string field) =>
        element.ValueKind == kind ? element : throw new SdkSettingsException($"{file}: {field} must be a JSON {kind.ToString().ToLowerInvariant()}");

    private static bool Bool(JsonElement e, string file, string field) => e.ValueKind switch
    {
        JsonValueKind.True => true,
        JsonValueKind.False => false,
        _ => throw new SdkSettingsException($"{file}: {field} must be true or false"),
    };

    private static float Seconds(JsonElement e, string file, string field, float max)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetDouble(out double value) || !(value >= 0 && value <= max))
            throw new SdkSettingsException($"{file}: {field} must be a number from 0 to {max.ToString(CultureInfo.InvariantCulture)}");
        return (float)value;
    }

    private static int Count(JsonElement e, string file, string field)
    {
        if (e.ValueKind != JsonValueKind.Number || !e.TryGetInt32(out int value) || value < 0 || value > MaxFailFirst)
            throw new SdkSettingsException($"{file}: {field} must be a whole number from 0 to {MaxFailFirst}");
        return value;
    }

    // The game reads every remote number as a whole number that fits an int; one that does not would wrap.
    private static string WholeNumber(JsonElement e, string file, string field) =>
        e.TryGetInt32(out int value)
            ? value.ToString(CultureInfo.InvariantCulture)
            : throw new SdkSettingsException($"{file}: {field} must be a whole number from {int.MinValue} to {int.MaxValue}, not {e.GetRawText()}");

    private static T ParseEnum<T>(JsonElement e, string file, string field) where T : struct, Enum
    {
        if (e.ValueKind == JsonValueKind.String && Enum.TryParse(e.GetString(), ignoreCase: false, out T value) && Enum.IsDefined(value) &&
            !int.TryParse(e.GetString(), NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            return value;
        throw new SdkSettingsException($"{file}: {field} must be one of {string.Join(", ", Enum.GetNames<T>())}");
    }
}
