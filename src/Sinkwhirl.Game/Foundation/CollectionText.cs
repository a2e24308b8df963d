using System.Text;

namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The text form of persisted collections: items joined by "|", a map item as key, ":" and value. A backslash
/// escapes the next character, so texts holding "|", ":" or "\" come back whole; a text without them is stored as
/// it is. Reading splits only at separators that are not escaped and drops blank items.
/// </summary>
internal static class CollectionText
{
    public const char ItemSeparator = '|';
    public const char PairSeparator = ':';
    private const char Escape = '\\';

    /// <summary>The items of a stored text that are not empty or only white space, still escaped.</summary>
    public static List<string> ReadItems(string text)
    {
        var items = Split(text, ItemSeparator);
        items.RemoveAll(string.IsNullOrWhiteSpace);
        return items;
    }

    /// <summary>The text of one item read by <see cref="ReadItems"/>.</summary>
    public static string ReadText(string item) => Unescape(item);

    /// <summary>Splits one item into key and value; fails unless it holds exactly one unescaped ":".</summary>
    public static bool TryReadPair(string item, out string key, out string value)
    {
        var parts = Split(item, PairSeparator);
        bool isPair = parts.Count == 2;
        key = isPair ? Unescape(parts[0]) : "";
        value = isPair ? Unescape(parts[1]) : "";
        return isPair;
    }

    public static void AppendEscaped(StringBuilder into, string text)
    {
        foreach (char c in text)
        {
            if (c is ItemSeparator or PairSeparator or Escape) into.Append(Escape);
            into.Append(c);
        }
    }

    private static List<string> Split(string text, char separator)
    {
        var parts = new List<string>();
        int start = 0;
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == Escape) i++;
            else if (text[i] == separator)
            {
                parts.Add(text[start..i]);
                start = i + 1;
            }
        }
        parts.Add(text[start..]);
        return parts;
    }

    // A backslash gives the character after it; one left at the very end stays as it is.
    private static string Unescape(string text)
    {
        if (!text.Contains(Escape)) return text;
        var plain = new StringBuilder(text.Length);
        for (int i = 0; i < text.Length; i++)
        {
            if (text[i] == Escape && i + 1 < text.Length) i++;
            plain.Append(text[i]);
        }
        return plain.ToString();
    }
}
