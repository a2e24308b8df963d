using System.Collections;
using System.Diagnostics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Services.Inert.TimeServer;

/// <summary>
/// Would keep a trusted current time from a list of network time servers and tell listeners when connectivity
/// changes; it opens no connection, keeps no time and calls nobody.
/// </summary>
public class TimeServerManager : Component
{
    public static TimeServerManager? I;
    public static Wait? WaitFor30Seconds;
    public static Wait? WaitFor300Seconds;

    public bool useLocalTime;
    public string[]? _serverUrls;
    public List<TimeServerConnectivityListener>? _connectivityChangedListeners;
    public DateTime _currentDateTime;
    public bool _initialized;
    public double _offsetTime;
    public int _serverIndex;
    public Stopwatch? _stopwatch;
    public int _theLastConnectionStatus;
    public DateTime _timeOpenGame;
    public List<TimeServer>? _timeServers;
    public float currentTime;

    public event Action<bool>? _onConnectivityChanged;

    public DateTime CurrentDateTime => default;

    public DateTime ServerDateTime => default;

    public static void CreateOneIfNeeded() { }

    public bool CheckInitialized() => false;

    /// <summary>Would call <paramref name="callback"/> once the manager has a time, or when <paramref name="timeOut"/> seconds pass.</summary>
    public static void WaitUntilInitialized(Action? callback, float timeOut) { }

    /// <summary>The same on this manager, telling the callback whether a time came before the time-out.</summary>
    public void WaitUntilInitialized(Action<bool>? callback, float timeOut) { }

    public IEnumerator? CheckInternetConnection() => null;

    public void AddListenerOnConnectivityChanged(SceneObject owner, Action<bool> action) { }

    public void RemoveListenerOnConnectivityChanged(SceneObject owner) { }

    public void CallAllConnectivityChangedListeners(bool isConnected) { }

    public void Init() { }

    public IEnumerator? CRRequestTimeServer() => null;

    public void CountServerIndex() { }

    public void Initialized(DateTime serverTime) { }

    public IEnumerator? _WaitUntilInitialized(Action? callback, float timeOut) => null;

    public IEnumerator? CheckTimeServer() => null;

    protected override void Awake() { }

    protected override void Update() { }
}
