namespace Sinkwhirl.TestSupport;

/// <summary>A table of cases that needs a display; skipped, with the reason, where none can be had, or where a case
/// finds with <c>Skip.If</c> that something else it needs is missing.</summary>
public sealed class WindowTheoryAttribute : SkippableTheoryAttribute
{
    public WindowTheoryAttribute() => Skip = DisplayCheck.MissingReason;
}
