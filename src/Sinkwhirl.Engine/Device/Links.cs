using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.Device;

/// <summary>
/// Opens links outside the game. Only <c>mailto:</c> and <c>https:</c> links are let through; any other link is
/// refused and logged, so nothing can start a program or open a local file.
/// </summary>
public static class Links
{
    public const string LogTag = "[Links]";

    /// <summary>Opens <paramref name="url"/> when its scheme is allowed; returns whether it was let through.</summary>
    public static bool Open(string url)
    {
        ArgumentNullException.ThrowIfNull(url);
        if (!IsAllowed(url))
        {
            Log.Warning($"{LogTag} refused to open '{url}': only mailto: and https: links are allowed");
            return false;
        }
        var launcher = EngineRuntime.Current.Device.UrlLauncher;
        Log.Info($"{LogTag} open {url}");
        if (launcher is null) return true;
        try { launcher(url); }
        catch (Exception e) { Log.Exception(e, $"{LogTag} opening {url}"); }
        return true;
    }

    /// <summary>True for a well-formed <c>mailto:</c> link or an absolute <c>https:</c> link with a host.</summary>
    public static bool IsAllowed(string url)
    {
        if (url.StartsWith("mailto:", StringComparison.OrdinalIgnoreCase)) return !ContainsControl(url);
        return Uri.TryCreate(url, UriKind.Absolute, out var uri) && uri.Scheme == Uri.UriSchemeHttps && uri.Host.Length > 0;
    }

    /// <summary>
    /// Percent-encodes <paramref name="text"/> for use as data in a link: every character outside the unreserved
    /// set (letters, digits, '-', '.', '_', '~') becomes the '%XX' codes of its UTF-8 bytes.
    /// </summary>
    public static string EscapeData(string text)
    {
        ArgumentNullException.ThrowIfNull(text);
        return Uri.EscapeDataString(text);
    }

    private static bool ContainsControl(string text)
    {
        foreach (char c in text)
            if (char.IsControl(c)) return true;
        return false;
    }
}
