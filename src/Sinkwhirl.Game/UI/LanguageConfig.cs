using Sinkwhirl.Engine.Localization;

namespace Sinkwhirl.Game.UI;

/// <summary>The language settings: which text marks a right-to-left language, and how long layouts are rebuilt after a change.</summary>
public sealed class LanguageConfig
{
    /// <summary>The key of the flag text: "1" in a right-to-left language.</summary>
    public const string RtlFlagKey = "is_rtl_language";

    /// <summary>"1" when the current language reads from right to left.</summary>
    public LocalizedString? is_rtl_language = new(RtlFlagKey);

    /// <summary>Seconds for which a right-to-left text keeps its parent layout rebuilt after a change.</summary>
    public float RTLUpdateLayoutDura = 1f;
}
