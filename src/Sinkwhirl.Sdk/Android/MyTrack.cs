using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.Android;

/// <summary>The app's own impression forwarder; on the desktop the impression goes to the SDK event log.</summary>
public sealed class MyTrack
{
    public void TrackAdImpression(string impressionJson) =>
        SdkEventLog.Record("mytrack", "trackAdImpression", null, new Dictionary<string, object?> { ["json"] = impressionJson ?? string.Empty });
}
