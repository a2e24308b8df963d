namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>Where the pass's season data would be reached from. Nothing is kept, so every read is none.</summary>
public static class MissionPassGameEventDataManager
{
    private static GameEventData? _gameEventData;
    private static bool _initialized;

    public static GameEventData? GameEventData => null;
    public static MissionPassEventConfig? EventConfig { get => null; set { } }
    public static MissionPassCheckPointManager? CheckPointManager { get => null; set { } }
    public static MissionPassUserProgress? UserProgress { get => null; set { } }

    public static void Init(GameEventData gameEventData) { }
    public static bool IsCompleteAllCheckPoint() => false;
}
