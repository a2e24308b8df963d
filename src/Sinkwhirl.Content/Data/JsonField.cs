using System.Globalization;
using System.Numerics;
using System.Text.Json;

namespace Sinkwhirl.Content.Data;

/// <summary>
/// A value in a data file together with its file name and field path, so that every read can fail with a
/// message that says exactly where the bad value is.
/// </summary>
internal readonly struct JsonField
{
    private readonly string m_fileName;
    private readonly JsonElement m_value;

    private JsonField(string fileName, string path, JsonElement value)
    {
        m_fileName = fileName;
        Path = path;
        m_value = value;
    }

    public string Path { get; }

    public static JsonField Root(string fileName, JsonElement value) => new(fileName, "", value);

    /// <summary>Checks that this is an object with no fields other than <paramref name="knownFields"/>, each at most once.</summary>
    public JsonField ExpectObject(params string[] knownFields)
    {
        Expect(JsonValueKind.Object, "an object");
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (JsonProperty property in m_value.EnumerateObject())
        {
            JsonField field = Child(property.Name, property.Value);
            if (Array.IndexOf(knownFields, property.Name) < 0)
                throw field.Error($"is not a known field (expected one of {string.Join(", ", knownFields)})");
            if (!seen.Add(property.Name)) throw field.Error("appears more than once");
        }
        return this;
    }

    /// <summary>Checks that this is an object whose field names are data (languages, keys) and gives its fields in order.</summary>
    public List<(string Name, JsonField Value)> ExpectMap()
    {
        Expect(JsonValueKind.Object, "an object");
        var fields = new List<(string, JsonField)>();
        var seen = new HashSet<string>(StringComparer.Ordinal);
        foreach (JsonProperty property in m_value.EnumerateObject())
        {
            JsonField field = Child(property.Name, property.Value);
            if (!seen.Add(property.Name)) throw field.Error("appears more than once");
            fields.Add((property.Name, field));
        }
        return fields;
    }

    /// <summary>A field that must be present; call <see cref="ExpectObject"/> first.</summary>
    public JsonField Required(string name)
    {
        if (TryOptional(name, out JsonField field)) return field;
        throw Child(name, default).Error("is missing");
    }

    /// <summary>A field that may be left out; call <see cref="ExpectObject"/> first.</summary>
    public bool TryOptional(string name, out JsonField field)
    {
        bool found = m_value.TryGetProperty(name, out JsonElement value);
        field = found ? Child(name, value) : default;
        return found;
    }

    /// <summary>Checks that this is an array and gives its length; read the items with <see cref="Item"/>.</summary>
    public int ExpectArray()
    {
        Expect(JsonValueKind.Array, "an array");
        return m_value.GetArrayLength();
    }

    public JsonField Item(int index) => new(m_fileName, $"{Path}[{index}]", m_value[index]);

    public string AsString()
    {
        Expect(JsonValueKind.String, "a string");
        return m_value.GetString()!;
    }

    public string AsNonEmptyString()
    {
        string text = AsString();
        if (text.Length == 0) throw Error("must not be empty");
        return text;
    }

    // Every number is read within a range; these two only check its kind.
    private float AsFloat()
    {
        Expect(JsonValueKind.Number, "a number");
        float value = (float)m_value.GetDouble();
        if (!float.IsFinite(value)) throw Error($"is too large for a float, {m_value.GetRawText()}");
        return value;
    }

    public bool AsBool()
    {
        if (m_value.ValueKind is not (JsonValueKind.True or JsonValueKind.False)) throw Error($"must be true or false, not {Describe(m_value)}");
        return m_value.GetBoolean();
    }

    private int AsInt()
    {
        Expect(JsonValueKind.Number, "a whole number");
        if (!m_value.TryGetInt32(out int value)) throw Error($"must be a whole number, not {m_value.GetRawText()}");
        return value;
    }

    /// <summary>A number within <paramref name="range"/>.</summary>
    public float AsFloat(ValueRange range)
    {
        float value = AsFloat();
        if (!range.Contains(value)) throw Error($"must be {range}, not {Format(value)}");
        return value;
    }

    /// <summary>A whole number within <paramref name="range"/>.</summary>
    public int AsInt(ValueRange range)
    {
        int value = AsInt();
        if (!range.Contains(value)) throw Error($"must be {range}, not {value.ToString(CultureInfo.InvariantCulture)}");
        return value;
    }

    /// <summary>Three numbers written as [x, y, z], each within <paramref name="range"/>.</summary>
    public Vector3 AsVector3(ValueRange range)
    {
        RequireVector3();
        return new Vector3(Item(0).AsFloat(range), Item(1).AsFloat(range), Item(2).AsFloat(range));
    }

    private void RequireVector3()
    {
        if (m_value.ValueKind != JsonValueKind.Array || m_value.GetArrayLength() != 3)
            throw Error($"must be an array of 3 numbers [x, y, z], not {Describe(m_value)}");
    }

    /// <summary>The name of one of the values of <typeparamref name="TEnum"/>, spelt exactly.</summary>
    public TEnum AsEnum<TEnum>() where TEnum : struct, Enum
    {
        string text = AsString();
        string[] names = Enum.GetNames<TEnum>();
        if (Array.IndexOf(names, text) < 0) throw Error($"\"{text}\" is not one of {string.Join(", ", names)}");
        return Enum.Parse<TEnum>(text);
    }

    /// <summary>An error about this field: "file: path problem".</summary>
    public DataFileException Error(string problem)
    {
        string subject = Path.Length == 0 ? "the top level" : Path;
        return new DataFileException(m_fileName, Path, $"{m_fileName}: {subject} {problem}");
    }

    public static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    private JsonField Child(string name, JsonElement value) => new(m_fileName, Path.Length == 0 ? name : $"{Path}.{name}", value);

    private void Expect(JsonValueKind kind, string description)
    {
        if (m_value.ValueKind != kind) throw Error($"must be {description}, not {Describe(m_value)}");
    }

    private static string Describe(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => $"an array of {value.GetArrayLength()}",
        JsonValueKind.String => "a string",
        JsonValueKind.Number => "a number",
        JsonValueKind.True or JsonValueKind.False => "true or false",
        JsonValueKind.Null => "null",
        _ => "nothing",
    };
}
