namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The settings asset of ads and analytics. Until the ad pipeline brings the whole asset, only the analytics
/// fields are here. <see cref="Init"/> registers it; the local event log waits for that.
/// </summary>
public sealed class ThirdPartAsset
{
    public static ThirdPartAsset? Instance { get; private set; }

    public static bool IsReady { get; private set; }

    /// <summary>The attribution SDK's app key (editor data; never logged).</summary>
    public string AndroidSolarUserKey = string.Empty;

    public bool SolarDebugModel;

    /// <summary>Starts the attribution SDK 30 s late, to watch its start in a debugger.</summary>
    public bool DebugSolar;

    /// <summary>Appends every analytics event to the local event log.</summary>
    public bool EnableLocalLog;

    /// <summary>Reports each ad impression's revenue to the attribution SDK.</summary>
    public bool TrackMaxAdIAI;

    /// <summary>Forwards each ad impression to the app's own Android tracker.</summary>
    public bool TrackAdImpressionByPangle;

    public string SolarUserKey => AndroidSolarUserKey;

    public void Init()
    {
        Instance = this;
        IsReady = true;
    }

    /// <summary>Forgets the registered asset; a new run registers its own.</summary>
    internal static void Unregister()
    {
        Instance = null;
        IsReady = false;
    }
}
