/*
 * Answers typed lookups of a remote key in a fixed order: the local default table, then the
 * caller's default, then the value cached on the device under a prefixed key. A key marked
 * disabled skips the cache. While Init runs, isIniting switches the getters to a recording mode,
 * in which they collect each default in defaultConfigList and leave the device cache unread. Init
 * then hands the collected records to its caller.
 */
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// The attribution SDK's view of the remote keys. Its only effect in this build is <see cref="Init"/>'s one read
/// of every key through <see cref="RemoteConfig"/>; its own reads use the device cache and never write it.
/// </summary>
public static class SolarRemoteConfig
{
    private static bool isIniting;
    private static readonly bool debug = true;
    private static readonly List<Dictionary<string, object>> defaultConfigList = [];

    public static void Init(List<Dictionary<string, object>> list)
    {
        ArgumentNullException.ThrowIfNull(list);
        // Empties the records of an earlier call, since the list is static and Record skips names
        // it already holds.
        defaultConfigList.Clear();
        isIniting = true;
        try { RemoteConfig.ReadEveryKey(); }
        finally { isIniting = false; }
        // Appends to the caller's list without clearing it; the record dictionaries themselves are
        // shared, not copied.
        list.AddRange(defaultConfigList);
    }

    public static bool GetBool(string key, bool defaultValue, bool disable)
    {
        bool value = RemoteConfig.BoolDefaults.GetValueOrDefault(key, defaultValue);
        // An entry in DisableDict outranks the disable argument. Disabled keys return here, before
        // recording, so they are missing from the list Init fills.
        if (RemoteConfig.DisableDict.GetValueOrDefault(key, disable)) return value;
        if (isIniting)
        {
            Record(key, value, 3);
            if (debug) Log.Info($"solar:{key} isIniting default value: {value}");
            return value;
        }
        if (debug) Log.Info($"solar:{key} IsReady (bool): {SolarScript.IsRemoteConfigReady}");
        // The store keeps booleans as integers, so the default goes in as 0 or 1 and any stored
        // number other than 0 reads as true.
        value = Int2Bool(KeyValueStore.Current.GetInt(RemoteConfig.CachePrefix + key, Bool2Int(value)));
        if (debug) Log.Info($"solar:key: {key}, local value: {value}");
        return value;
    }

    public static int GetInt(string key, int defaultValue, bool disable)
    {
        int value = RemoteConfig.IntDefaults.GetValueOrDefault(key, defaultValue);
        if (RemoteConfig.DisableDict.GetValueOrDefault(key, disable)) return value;
        if (isIniting)
        {
            Record(key, value, 2);
            if (debug) Log.Info($"solar:key: {key}, default value: {value}");
            return value;
        }
        if (debug) Log.Info($"solar:{key} IsReady (int): {SolarScript.IsRemoteConfigReady}");
        // The default is passed along as the fallback, so a key without a cached entry yields it
        // unchanged.
        value = KeyValueStore.Current.GetInt(RemoteConfig.CachePrefix + key, value);
        if (debug) Log.Info($"solar:key: {key}, local value: {value}");
        return value;
    }

    public static string GetString(string key, string defaultValue, bool disable)
    {
        string value = RemoteConfig.StringDefaults.GetValueOrDefault(key, defaultValue);
        if (RemoteConfig.DisableDict.GetValueOrDefault(key, disable)) return value;
        if (isIniting)
        {
            Record(key, value, 1);
            if (debug) Log.Info("solar:key: " + key + ",default value: " + value);
            return value;
        }
        if (debug) Log.Info($"solar:{key} IsReady (string): {SolarScript.IsRemoteConfigReady}");
        value = KeyValueStore.Current.GetString(RemoteConfig.CachePrefix + key, value);
        if (debug) Log.Info("solar:key: " + key + ", local value: " + value);
        return value;
    }

    public static bool Int2Bool(int i) => i != 0;

    public static int Bool2Int(bool b) => b ? 1 : 0;

    /// <summary>
    /// Keeps the first record of a name and ignores later ones. The type is 1 for a string, 2 for
    /// an int and 3 for a bool, as the getters pass it.
    /// </summary>
    private static void Record(string key, object value, int type)
    {
        foreach (var record in defaultConfigList)
            if ((string)record["name"] == key) return;
        defaultConfigList.Add(new Dictionary<string, object> { ["name"] = key, ["value"] = value, ["type"] = type });
    }
}
