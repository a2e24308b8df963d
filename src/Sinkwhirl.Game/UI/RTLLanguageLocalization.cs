using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// Turns the text on its object right to left exactly when the current language's flag text is "1", on the
/// UI label and the world label alike, and for a moment after each change keeps the parent's layout rebuilt so
/// the row or column settles around the turned text.
/// </summary>
public sealed class RTLLanguageLocalization : Component
{
    public const string RightToLeftValue = "1";

    public LanguageConfig? LanguageConfig;

    private RectTransform? m_layout;
    private float m_lastResetTime = -100f;

    /// <summary>The parent layout being rebuilt, or null.</summary>
    public RectTransform? RebuildingLayout => m_layout;

    protected override void OnEnable() => LanguageConfig?.is_rtl_language?.AddListener(OnFlagChanged);

    protected override void OnDisable() => LanguageConfig?.is_rtl_language?.RemoveListener(OnFlagChanged);

    protected override void Update()
    {
        if (m_layout is null) return;
        if (Time.Elapsed - m_lastResetTime < (LanguageConfig?.RTLUpdateLayoutDura ?? 0f)) m_layout.GetComponent<LayoutGroup>()?.SetDirty();
        else m_layout = null;
    }

    /// <summary>Reads the flag in the current language and applies it.</summary>
    public void Refresh()
    {
        var flag = LanguageConfig?.is_rtl_language;
        if (flag is null) return;
        UpdateRTL(flag.GetLocalizedString());
    }

    /// <summary>Applies a flag value: right to left for "1", left to right for anything else.</summary>
    public void UpdateRTL(string isRTLStr)
    {
        if (IsDestroyed) return;
        bool rightToLeft = isRTLStr == RightToLeftValue;
        if (GetComponent<Label>() is { } label) label.RightToLeft = rightToLeft;
        if (GetComponent<WorldLabel>() is { } worldLabel) worldLabel.RightToLeft = rightToLeft;
        m_layout = null;
        m_lastResetTime = Time.Elapsed;
        var parent = Transform.Parent;
        if (parent is not null && parent.Owner.GetComponent<LinearLayoutGroup>() is not null) m_layout = parent.Owner.GetComponent<RectTransform>();
    }

    private void OnFlagChanged(string _) => Refresh();
}
