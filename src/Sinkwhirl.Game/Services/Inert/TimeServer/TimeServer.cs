using System.Collections;

namespace Sinkwhirl.Game.Services.Inert.TimeServer;

/// <summary>A network time source at <see cref="Url"/>; it asks nothing and knows no time.</summary>
public class TimeServer
{
    protected string? _url;

    public string? Url => null;

    /// <summary>Would ask the server for its time and hand it to <paramref name="onResult"/> with whether it answered.</summary>
    public IEnumerator? GetTime(Action<bool, DateTime>? onResult) => null;

    /// <summary>Would write the answer's headers to the log.</summary>
    protected void PrintHeader(Dictionary<string, string>? responseHeaders) { }
}
