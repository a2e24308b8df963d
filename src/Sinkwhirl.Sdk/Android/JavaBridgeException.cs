namespace Sinkwhirl.Sdk.Android;

/// <summary>A call into the app's Java side failed: on the desktop, because there is no Java side to call.</summary>
public sealed class JavaBridgeException(string message) : Exception(message);
