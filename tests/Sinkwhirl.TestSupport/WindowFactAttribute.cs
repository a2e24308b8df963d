namespace Sinkwhirl.TestSupport;

/// <summary>
/// A test that needs a display; skipped, with the reason, where none can be had. What else it needs and finds
/// missing only when it runs (an X extension, an audio device) it reports with <c>Skip.If</c>, also skipped.
/// </summary>
public sealed class WindowFactAttribute : SkippableFactAttribute
{
    public WindowFactAttribute() => Skip = DisplayCheck.MissingReason;
}
