using System.Globalization;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Localization;

/// <summary>
/// The texts of one running game: the table in use, the current language and a change event. A missing key
/// reads as the key itself and is reported once per key and language, so a gap in the table shows on screen
/// without flooding the log.
/// </summary>
public sealed class LocalizationService
{
    public const string LogTag = "[Localization]";

    private readonly HashSet<(string, string)> m_reported = [];
    private LocalizationTable m_table = LocalizationTable.Empty;
    private string m_language = string.Empty;

    /// <summary>Raised after the current language or the table changed.</summary>
    public event Action? LanguageChanged;

    public LocalizationTable Table => m_table;

    public string CurrentLanguage
    {
        get => m_language;
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            if (!m_table.HasLanguage(value)) throw new ArgumentException($"The texts have no language '{value}' (they have {string.Join(", ", m_table.Languages)}).", nameof(value));
            if (value == m_language) return;
            m_language = value;
            LanguageChanged?.Invoke();
        }
    }

    /// <summary>Takes a table into use in its default language.</summary>
    public void Use(LocalizationTable table)
    {
        m_table = table ?? throw new ArgumentNullException(nameof(table));
        m_language = table.DefaultLanguage;
        m_reported.Clear();
        LanguageChanged?.Invoke();
    }

    /// <summary>The text of <paramref name="key"/> in the current language; the key itself when the table has none.</summary>
    public string Get(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (m_table.TryGet(m_language, key, out var text)) return text;
        if (m_reported.Add((m_language, key))) Log.Warning($"{LogTag} no text for '{key}' in '{m_language}'");
        return key;
    }

    /// <summary>The text of <paramref name="key"/> with "{0}", "{1}" ... filled in by the current language's culture.</summary>
    public string Format(string key, ReadOnlySpan<object?> arguments)
    {
        string pattern = Get(key);
        if (arguments.Length == 0) return pattern;
        try
        {
            return string.Format(Culture, pattern, arguments);
        }
        catch (FormatException)
        {
            if (m_reported.Add((m_language, key))) Log.Warning($"{LogTag} the text of '{key}' in '{m_language}' is not a valid pattern: \"{pattern}\"");
            return pattern;
        }
    }

    private CultureInfo Culture
    {
        get
        {
            try { return m_language.Length == 0 ? CultureInfo.InvariantCulture : CultureInfo.GetCultureInfo(m_language); }
            catch (CultureNotFoundException) { return CultureInfo.InvariantCulture; }
        }
    }
}
