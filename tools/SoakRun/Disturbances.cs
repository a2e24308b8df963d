using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.SoakRun;

/// <summary>
/// What the world does to a player at moments of its own choosing, whatever the game is doing: the connection drops
/// for a few seconds now and then, and the desktop mediation switches between filling, not filling and failing its
/// shows. Runs once a frame, before anything reads the input; its choices come from its own seed.
/// </summary>
internal sealed class Disturbances(EngineRuntime runtime, int seed) : IFrameSystem
{
    // About once every 40 s of play the connection drops, for 1 to 4 s; about once every 25 s the ads change.
    private const double OfflineChancePerFrame = 1.0 / 2400;
    private const int ShortestOffline = 60, LongestOffline = 240;
    private const double AdModeChancePerFrame = 1.0 / 1500;
    private static readonly string[] s_adModes = ["fill", "nofill", "fail"];

    private readonly Random m_random = new(seed);
    private int m_offlineFramesLeft;
    private bool m_calm;

    public int OfflinePeriods { get; private set; }
    public int AdModeSwitches { get; private set; }
    public string AdMode { get; private set; } = "fill";

    public bool IsOffline => m_offlineFramesLeft > 0;

    public void RunFrame()
    {
        if (m_offlineFramesLeft > 0 && --m_offlineFramesLeft == 0) runtime.Device.Reachability = NetworkReachability.ReachableViaLocalNetwork;
        if (m_calm) return;
        if (m_offlineFramesLeft == 0 && m_random.NextDouble() < OfflineChancePerFrame)
        {
            m_offlineFramesLeft = m_random.Next(ShortestOffline, LongestOffline + 1);
            runtime.Device.Reachability = NetworkReachability.NotReachable;
            OfflinePeriods++;
        }
        if (m_random.NextDouble() < AdModeChancePerFrame)
        {
            string mode = s_adModes[m_random.Next(s_adModes.Length)];
            if (mode == AdMode) return;
            SwitchAds(mode);
            AdModeSwitches++;
        }
    }

    /// <summary>Ends every disturbance: the connection comes back, ads fill again and nothing changes any more.</summary>
    public void Calm()
    {
        m_calm = true;
        m_offlineFramesLeft = 0;
        runtime.Device.Reachability = NetworkReachability.ReachableViaLocalNetwork;
        SwitchAds("fill");
    }

    private void SwitchAds(string mode)
    {
        AdMode = mode;
        MediationSettings.TryApplyMode(MediationSdk.Instance.Settings, mode);
    }
}
