using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The hub of the live-ops events: it would hold the scene's events, read the remote event list and forward the host's level hooks to every event. Every operation does nothing here.</summary>
public class GameEventManager : Component
{
    private const string KeyCacheConfig = "GameEventConfigCache";

    /// <summary>
    /// These three statics belong to the type, so they are shared by all managers and outlive any
    /// one of them.
    /// </summary>
    private static GameEventManager? _instance;
    private static IGameEventManager? _delegate;
    private static bool waitingForFetchConfig;

    /// <summary>A key text; nothing reads it.</summary>
    public string? ParameterKey;

    private List<GameEvent>? gameEvents;

    public GEVibrate_Adapter? VibrateAdapter;
    public GEAudio_Adapter? AudioAdapter;
    public GESocial_Adapter? SocialAdapter;

    private List<GameEvent>? _checkingRewardAnimationGameEvents;
    private GameEventConfig? _config;
    private LocalRemoteConfig? _localRemoteConfigValue;
    /// <summary>
    /// Has room for one completion action, matching the single waiting event below, but
    /// CheckRewardsOnButtonAtHome does not fill it.
    /// </summary>
    private Action? _onCompletedHomeRewardsAnimationAction;
    private GameEvent? _waitingForHomeRewardsGameEvent;
    private GameEventAudioManager? audioSystem;
    private GameEventElement? gameEventElement;
    private GameEventGeneralConfig? generalConfig;
    private int waitingForEnterHomeCall;

    public static GameEventManager? I { get => null; private set { } }
    public GameEventConfig? Config => null;
    public GameEventElement? GameEventElement => null;
    public GameEventAudioManager? AudioSystem => null;
    public GameEventGeneralConfig? GeneralConfig => null;
    public List<GameEvent>? GameEvents => null;
    /// <summary>
    /// The setter discards its value, so assigning a delegate does not connect the host.
    /// </summary>
    public static IGameEventManager? Delegate { get => null; set { } }

    public bool ContainEvent(string packageName) => false;
    public void AddEvent(GameEvent gameEvent) { }
    public void InitAdapters(bool isRunTime) { }

    public void OnCompleteLevel(Dictionary<string, object> parameters) { }
    public void OnLevelFail() { }
    public void OnAddProgress(string progressType, int valueToAdd) { }
    public void OnPlayGame() { }
    public void OnRestorePreviousGame() { }
    public void OnSaveCurrentGame() { }
    public void OnEnterHome(int enterHomeCount) { }

    /// <summary>
    /// Static, and it neither looks for a manager nor calls FetchConfigForAllGameEvents, so no
    /// event's FetchConfig runs from here.
    /// </summary>
    public static void FetchConfig() { }
    private void FetchConfigForAllGameEvents() { }
    private string GetCachedConfig() => "";
    private void SetCachedConfig(string configData) { }
    private void CacheConfig(string eventString) { }
    private void InitLocalRemoteConfig() { }
    private bool IsUseLocalRemoteConfig() => false;
    private string GetGameEventConfigValue() => "";
    public string GetEventData(string keyToFind) => "";

    /// <summary>
    /// Returns null for any identity, and the list version returns null rather than an empty list,
    /// so test before looping.
    /// </summary>
    public GameEvent? GetGameEvent(GameEventInfo gameEventName) => null;
    public List<GameEvent>? GetGameEvents(List<GameEventInfo> gameEventNames) => null;

    /// <summary>
    /// onCompletedAction is not called, even when there are no events to check, so a home-screen
    /// sequence that continues from it stops at this step.
    /// </summary>
    public void CheckRewardsOnButtonAtHome(Action? onCompletedAction, List<GameEvent>? customList) { }
    public bool NeedToBackHome() => false;
    public void CompletedShowRewardsOnButtonAtHome(GameEvent gameEvent) { }

    /// <summary>
    /// Hands data out as a list of id and text pairs, while SetAllGameEventData takes a dictionary,
    /// so a round trip needs a conversion in between.
    /// </summary>
    public List<(string EventId, string Data)>? GetAllGameEventData() => null;
    public void SetAllGameEventData(Dictionary<string, object> serverData) { }
    public void DeteteAllGameEventData() { }

    private void SendMessage(GameEventInfo gameEventInfo, string function, Dictionary<string, object> dictionary) { }
    /// <summary>
    /// The public overload accepts just the WeeklyChallenge functions; the private one takes any
    /// identity and a function name as text. Neither calls the other.
    /// </summary>
    public void SendMessage(GameEventFunction.WeeklyChallenge function, Dictionary<string, object> dictionary) { }
}
