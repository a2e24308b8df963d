namespace Sinkwhirl.Engine.Localization;

/// <summary>
/// The game's texts by language and key. The first language is the one a run starts in. A key missing from a
/// language is looked up in the first language before it counts as missing.
/// </summary>
public sealed class LocalizationTable
{
    private readonly Dictionary<string, IReadOnlyDictionary<string, string>> m_texts;
    private readonly string[] m_languages;

    public LocalizationTable(IEnumerable<KeyValuePair<string, IReadOnlyDictionary<string, string>>> languages)
    {
        ArgumentNullException.ThrowIfNull(languages);
        m_texts = new Dictionary<string, IReadOnlyDictionary<string, string>>(StringComparer.Ordinal);
        var order = new List<string>();
        foreach (var (language, texts) in languages)
        {
            ArgumentException.ThrowIfNullOrEmpty(language);
            ArgumentNullException.ThrowIfNull(texts);
            if (!m_texts.TryAdd(language, texts)) throw new ArgumentException($"The language '{language}' is listed twice.", nameof(languages));
            order.Add(language);
        }
        m_languages = [.. order];
    }

    /// <summary>A table without languages: every lookup misses.</summary>
    public static LocalizationTable Empty { get; } = new([]);

    /// <summary>The languages in the order they were given.</summary>
    public IReadOnlyList<string> Languages => m_languages;

    /// <summary>The language a run starts in: the first one, or an empty name without languages.</summary>
    public string DefaultLanguage => m_languages.Length > 0 ? m_languages[0] : string.Empty;

    public bool HasLanguage(string language) => m_texts.ContainsKey(language);

    /// <summary>The text of <paramref name="key"/> in <paramref name="language"/>, else in the default language.</summary>
    public bool TryGet(string language, string key, out string text)
    {
        if (m_texts.TryGetValue(language, out var texts) && texts.TryGetValue(key, out text!)) return true;
        if (m_languages.Length > 0 && m_texts[m_languages[0]].TryGetValue(key, out text!)) return true;
        text = string.Empty;
        return false;
    }
}
