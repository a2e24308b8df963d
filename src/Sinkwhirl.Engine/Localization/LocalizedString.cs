namespace Sinkwhirl.Engine.Localization;

/// <summary>
/// A reference to one text of the table, with the arguments its pattern is filled with. Listeners hear the text
/// at once when they subscribe and again whenever the language changes or <see cref="RefreshString"/> is called.
/// </summary>
public sealed class LocalizedString
{
    private readonly List<Action<string>> m_listeners = [];
    private LocalizationService? m_service;
    private object?[] m_arguments = [];

    public LocalizedString(string key)
    {
        ArgumentException.ThrowIfNullOrEmpty(key);
        Key = key;
    }

    public string Key { get; }

    /// <summary>The values for "{0}", "{1}" ... of the pattern; set them, then <see cref="RefreshString"/>.</summary>
    public object?[] Arguments
    {
        get => m_arguments;
        set => m_arguments = value ?? [];
    }

    /// <summary>The text in the running game's current language, arguments filled in.</summary>
    public string GetLocalizedString() => EngineRuntime.Current.Localization.Format(Key, m_arguments);

    /// <summary>Subscribes <paramref name="listener"/> and calls it at once with the current text.</summary>
    public void AddListener(Action<string> listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (m_listeners.Count == 0) Attach();
        m_listeners.Add(listener);
        listener(GetLocalizedString());
    }

    public void RemoveListener(Action<string> listener)
    {
        if (!m_listeners.Remove(listener) || m_listeners.Count > 0) return;
        if (m_service is not null) m_service.LanguageChanged -= RefreshString;
        m_service = null;
    }

    /// <summary>Tells every listener the text again, after the arguments changed.</summary>
    public void RefreshString()
    {
        if (m_listeners.Count == 0) return;
        string text = GetLocalizedString();
        // A listener may unsubscribe itself while it is told.
        for (int i = m_listeners.Count - 1; i >= 0; i--)
            if (i < m_listeners.Count) m_listeners[i](text);
    }

    public override string ToString() => Key;

    private void Attach()
    {
        var service = EngineRuntime.Current.Localization;
        if (m_service == service) return;
        if (m_service is not null) m_service.LanguageChanged -= RefreshString;
        m_service = service;
        service.LanguageChanged += RefreshString;
    }
}
