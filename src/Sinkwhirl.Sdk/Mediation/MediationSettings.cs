namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// How the desktop mediation behaves, so a tester can walk every path: whether ads fill, whether loads or shows
/// fail, how long loads and the full-screen overlay take, and the app credentials it accepts.
/// </summary>
public sealed class MediationSettings
{
    /// <summary>Whether a load finds an ad; without fill every load answers "no fill".</summary>
    public bool Fill { get; set; } = true;

    /// <summary>Placement ids that never fill, whatever <see cref="Fill"/> says.</summary>
    public HashSet<string> UnfilledPlacements { get; private set; } = [];

    /// <summary>Every load fails with a network error, whatever the fill.</summary>
    public bool LoadFailure { get; set; }

    /// <summary>Loaded ads fail when they are shown.</summary>
    public bool ShowFailure { get; set; }

    /// <summary>The SDK answers its initialisation with a failure.</summary>
    public bool InitFailure { get; set; }

    /// <summary>Real seconds from a load request to its answer.</summary>
    public float LoadDelaySeconds { get; set; } = 1f;

    /// <summary>Real seconds before an auto-loading placement tries again after a failed load.</summary>
    public float RetrySeconds { get; set; } = 5f;

    /// <summary>Real seconds a full-screen ad plays before it may be closed with its reward.</summary>
    public float OverlaySeconds { get; set; } = 5f;

    /// <summary>The overlay closes itself when its countdown ends, for unattended runs.</summary>
    public bool AutoClose { get; set; }

    /// <summary>The app id the initialisation must present; null accepts any that is not empty.</summary>
    public string? AppId { get; set; }

    /// <summary>The app key the initialisation must present; null accepts any that is not empty.</summary>
    public string? AppKey { get; set; }

    public MediationSettings Clone()
    {
        var copy = (MediationSettings)MemberwiseClone();
        copy.UnfilledPlacements = [.. UnfilledPlacements];
        return copy;
    }

    /// <summary>Applies a command-line mode: "fill" (ads load and show), "nofill" (no ad ever loads) or "fail" (ads load, every show fails).</summary>
    public static bool TryApplyMode(MediationSettings settings, string mode)
    {
        switch (mode)
        {
            case "fill":
                settings.Fill = true;
                settings.ShowFailure = false;
                return true;
            case "nofill":
                settings.Fill = false;
                return true;
            case "fail":
                settings.Fill = true;
                settings.ShowFailure = true;
                return true;
            default:
                return false;
        }
    }
}
