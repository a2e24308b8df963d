namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The checks that every persisted value makes. A value used before <c>Init</c> has no store to write to yet, so
/// anything that would write fails at once, before it changes anything.
/// </summary>
internal static class InitGuard
{
    public static SaveManager Require(SaveManager? saveManager, string kind, string name) =>
        saveManager ?? throw new InvalidOperationException(
            $"{kind} '{name}' was changed before Init: it has no SaveManager to write through yet.");

    public static string RequireDefault(string? text, string kind, string name) =>
        text ?? throw new ArgumentNullException("Default", $"{kind} '{name}' needs a default text.");

    public static string RequireName(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        return name;
    }
}
