/*
 * Offers typed get and set calls addressed by event id and key, with conversion to text and a file
 * step behind them. The setters do not touch the dictionary, and SaveToFile and LoadFromFile do
 * not touch a file, so no value survives from a set to a get. Most calls are static, while the
 * delayed-save fields and WaitingForSaveToFile belong to the component instance.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The per-event stores. The declared design keeps each as one text in a file of its own; nothing is read or written here.</summary>
public class GameEventPlayerPrefsManager : Component
{
    private static Dictionary<string, GameEventPlayerPrefs>? _generatedGameEventPlayerPrefs;
    /// <summary>
    /// Two levels, event id and then key, so the same key under two events names two separate
    /// entries.
    /// </summary>
    private static Dictionary<string, Dictionary<string, object>>? _dictionary;

    public static string? SaveFilePath;

    private float _delayTimeToSave;
    private float _updateDeltaTime;
    /// <summary>
    /// Pairs an event id with a time, so waiting saves can be timed per event; WaitingForSaveToFile
    /// adds no entry.
    /// </summary>
    private List<(string GameEventID, float Time)>? _waitingForSaveList;

    public static GameEventPlayerPrefsManager? I => null;

    /// <summary>
    /// Returns null for any identity and creates no store, so callers must check the result.
    /// </summary>
    public static GameEventPlayerPrefs? Get(GameEventInfo info) => null;
    public static void CreateOneIfNeeded() { }
    public static string GetGameEventSystemUserData(string gameEventID) => "";
    public void WaitingForSaveToFile(string gameEventID) { }
    /// <summary>
    /// forceToSaveNow makes no difference: with true or false nothing is written, so a return does
    /// not mean the data is on disk.
    /// </summary>
    public static void SaveToFile(string gameEventID, bool forceToSaveNow) { }
    public static Dictionary<string, object>? LoadFromFile(string gameEventID) => null;
    public static string FilePath(string gameEventID) => "";
    public static string FolderPath() => "";

    public static void PlayerPrefs_SetInt(string gameEventID, string key, int value) { }
    public static void PlayerPrefs_SetLong(string gameEventID, string key, long value) { }
    public static void PlayerPrefs_SetString(string gameEventID, string key, string value) { }
    public static void PlayerPrefs_SetFloat(string gameEventID, string key, float value) { }
    public static void PlayerPrefs_SetDateTime(string gameEventID, string key, DateTime value) { }
    /// <summary>
    /// The default is ignored: asking for a missing key with defaultValue 5 gives 0, not 5. The
    /// long and float getters do the same.
    /// </summary>
    public static int PlayerPrefs_GetInt(string gameEventID, string key, int defaultValue) => 0;
    public static long PlayerPrefs_GetLong(string gameEventID, string key, long defaultValue) => 0;
    public static string PlayerPrefs_GetString(string gameEventID, string key, string defaultValue) => "";
    public static float PlayerPrefs_GetFloat(string gameEventID, string key, float defaultValue) => 0f;
    /// <summary>
    /// Null even when a default date is passed, so the caller has to apply its own fallback.
    /// </summary>
    public static DateTime? PlayerPrefs_GetDateTime(string gameEventID, string key, DateTime? defaultValue = null) => null;
    /// <summary>
    /// False even straight after a set of the same key, so a first-run check based on it passes
    /// each time.
    /// </summary>
    public static bool PlayerPrefs_HasKey(string gameEventID, string key) => false;
    public static void PlayerPrefs_DeleteKey(string gameEventID, string key) { }
    public static void PlayerPrefs_DeleteAll(string gameEventID) { }
    public static void SetObjectToDictonary(string gameEventID, string key, object value) { }
    /// <summary>
    /// Null for any key, so a cast of the result to a value type such as int throws.
    /// </summary>
    public static object? GetObjectFromDictonary(string gameEventID, string key) => null;
    public static void InitDictionaryIfNeeded() { }
    public static void InitGameEventSpaceIfNeeded(string gameEventID) { }
    public static string ConvertToString(Dictionary<string, object> dictionary) => "";
    public static void LogDictionary(Dictionary<string, object> dictionary) { }
    /// <summary>
    /// Meant as the reverse of ConvertToString, but returns null for any text rather than an empty
    /// dictionary.
    /// </summary>
    public static Dictionary<string, object>? ConvertFromString(string text) => null;
}
