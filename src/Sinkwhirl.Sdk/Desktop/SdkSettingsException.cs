namespace Sinkwhirl.Sdk.Desktop;

/// <summary>A desktop SDK settings file that is missing, unreadable or malformed; the message names the file and the field.</summary>
public sealed class SdkSettingsException(string message, Exception? inner = null) : Exception(message, inner);
