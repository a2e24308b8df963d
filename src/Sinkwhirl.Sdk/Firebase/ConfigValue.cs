using System.Globalization;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Sdk.Firebase;

/// <summary>One remote value as text, read as a boolean, a 64-bit integer or text. A value that does not parse reads as false or 0.</summary>
public readonly struct ConfigValue(string key, string text)
{
    public string Key => key;

    public string StringValue => text ?? string.Empty;

    public bool BooleanValue
    {
        get
        {
            string value = StringValue.Trim();
            if (bool.TryParse(value, out bool b)) return b;
            if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n)) return n != 0;
            if (value.Length > 0) Log.Warning($"[sdk:firebase] remote value '{key}' is not a boolean: {value}");
            return false;
        }
    }

    public long LongValue
    {
        get
        {
            string value = StringValue.Trim();
            if (long.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out long n)) return n;
            if (double.TryParse(value, NumberStyles.Float, CultureInfo.InvariantCulture, out double d) && double.IsFinite(d)) return (long)d;
            if (value.Length > 0) Log.Warning($"[sdk:firebase] remote value '{key}' is not a number: {value}");
            return 0;
        }
    }
}
