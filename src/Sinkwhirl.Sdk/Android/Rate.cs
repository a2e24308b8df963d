using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Sdk.Android;

/// <summary>
/// The app's store-review helper: <see cref="requestReview"/> starts the store's in-app review flow and returns at
/// once. On the desktop the request only reaches the SDK event log, and only when a test stands in a Java bridge;
/// otherwise it fails as it would on any platform other than Android.
/// </summary>
public sealed class Rate
{
    private readonly JavaActivity m_activity;

    public Rate(JavaActivity activity) => m_activity = activity ?? throw new ArgumentNullException(nameof(activity));

    public void requestReview()
    {
        if (!DesktopSdk.HasJavaBridge) throw new JavaBridgeException("there is no Java bridge on this platform, so the store review cannot be asked for");
        SdkEventLog.Record("rate", "requestReview", null, new Dictionary<string, object?> { ["activity"] = m_activity.Name });
    }
}
