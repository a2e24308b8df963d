namespace Sinkwhirl.Game.Foundation;

/// <summary>
/// The one rule for persisted values used before <c>Init</c>: there is no store to write to yet, so anything that
/// would write fails at once, before it changes anything.
/// </summary>
internal static class InitGuard
{
    public static SaveManager Require(SaveManager? saveManager, string kind, string name) =>
        saveManager ?? throw new InvalidOperationException(
            $"{kind} '{name}' was changed before Init: it has no SaveManager to write through yet.");

    public static string RequireName(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        return name;
    }
}
