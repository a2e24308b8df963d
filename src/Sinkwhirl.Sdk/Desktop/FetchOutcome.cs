namespace Sinkwhirl.Sdk.Desktop;

/// <summary>How the desktop remote-configuration server answers a fetch once the configured failures are used up.</summary>
public enum FetchOutcome
{
    /// <summary>The values of the server file arrive.</summary>
    Success,

    /// <summary>The fetch fails for an unknown reason.</summary>
    Error,

    /// <summary>The fetch is refused until the throttle time has passed.</summary>
    Throttled,

    /// <summary>The fetch ends while the SDK still reports it as pending.</summary>
    Pending,
}
