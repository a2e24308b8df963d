using Sinkwhirl.Engine.Timing;
using System.Collections;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>Would read the real time from a time server so seasons cannot be cheated by the device clock. Inert here:
/// no server is asked.</summary>
public class RealTimeManager : MonoSingleton<RealTimeManager>
{
    private static DateTime _startSessionTime;
    private static bool _available;
    private static bool _allowTimeCheat;
    private static float _previousElapsedTimeValue;

    public bool allowTimeCheatOpt;
    public int fetchTimeServerInterval;

    private Routine? _gettingTime;
    private int _serverIndex;

    /// <summary>The time servers, editor data.</summary>
    public string[]? SERVER_URL;

    public void CheckInternetAndFetchIfNeed() { }
    public void FetchRealCurrentTime() { }
    public IEnumerator? C_GetCurrentTime() => null;
    public static bool IsAllowCheatTime() => false;
    public static bool IsRealTimeAvailable() => false;
    public static DateTime GetRealCurrentTime() => default;

    protected override void Awake() { }
    protected override void OnEnable() { }
    protected override void OnDisable() { }
    protected override void OnApplicationPause(bool paused) { }
}
