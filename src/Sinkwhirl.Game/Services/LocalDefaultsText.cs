/*
 * Reads text with one entry per line, shaped key:type(value) with an optional ",True" after it,
 * into four dictionaries that the caller owns. A line "coins:int(5),True" puts 5 under "coins" in
 * ints and true under "coins" in disable. A repeated key overwrites its earlier value.
 */
using System.Globalization;

namespace Sinkwhirl.Game.Services;

/// <summary>Parses the local default table text of <see cref="RemoteConfig.LoadLocalDefaultValue"/>.</summary>
internal static class LocalDefaultsText
{
    public static void Load(string? text, Dictionary<string, bool> disable, Dictionary<string, bool> bools, Dictionary<string, int> ints, Dictionary<string, string> strings)
    {
        // Blank text returns before the clearing below, so the dictionaries keep their earlier
        // entries.
        if (string.IsNullOrWhiteSpace(text)) return;
        disable.Clear();
        bools.Clear();
        ints.Clear();
        strings.Clear();
        foreach (string line in text.Split('\n'))
        {
            int colon = line.IndexOf(':');
            int open = colon < 0 ? -1 : line.IndexOf('(', colon + 1);
            // Taking the last ")" lets a value contain parentheses itself.
            int close = line.LastIndexOf(')');
            if (colon < 0 || open < 0 || close < open)
            {
                Console.WriteLine($"RemoteConfig: cannot read the local default line '{line}'");
                continue;
            }
            string key = line[..colon].Trim();
            string type = line[(colon + 1)..open].Trim();
            string value = line[(open + 1)..close].Trim();
            switch (type)
            {
                case "int":
                    // A number that does not parse is stored as 0, so the key exists either way.
                    ints[key] = int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out int i) ? i : 0;
                    break;
                case "bool":
                    bools[key] = bool.TryParse(value, out bool b) && b;
                    break;
                case "string":
                    strings[key] = value;
                    break;
            }
            string rest = line[(close + 1)..];
            int comma = rest.IndexOf(',');
            // Trim also removes the "\r" left by Windows line ends; the comparison is
            // case-sensitive, so "true" sets nothing.
            if (comma >= 0 && rest[(comma + 1)..].Trim() == "True") disable[key] = true;
        }
    }
}
