using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Storage;

namespace Sinkwhirl.Game.Services;

/// <summary>
/// Every remotely tunable value, one typed property per key. A read gives the activated remote value (and
/// caches it on the device under "rc_" + key), else the value cached by an earlier read, else the local
/// default table's value, else the built-in default. A disabled key never goes remote or to the cache.
/// </summary>
public static class RemoteConfig
{
    public const string CachePrefix = "rc_";

    private static readonly Dictionary<string, object> defaults = [];
    private static readonly List<string> defaultOrder = [];
    private static bool isIniting;
    private static readonly bool debug = true;

    // Every property, in declaration order: the start-up reads go through them all.
    private static readonly Action[] s_keyReads =
    [
        static () => _ = IsReady, static () => _ = ecpm_factor_percentage, static () => _ = ShowAd, static () => _ = BannerStartLevel,
        static () => _ = InterstitialRuler, static () => _ = InterstitialStartLevel, static () => _ = InGameInterstitialStartLevel,
        static () => _ = InterstitialInterval, static () => _ = InGameInterstitialInterval, static () => _ = InterstitialLevel,
        static () => _ = revive_ruler, static () => _ = EnableInterstitialTest, static () => _ = InterstitialTestLevel,
        static () => _ = EnableSplash, static () => _ = IsTempTheme, static () => _ = IsTempLevel, static () => _ = IsMaxAd,
        static () => _ = EnableGroceryShop, static () => _ = EnableClipReward, static () => _ = EnableShop, static () => _ = ShopStartShowLevel,
        static () => _ = GashaponShop, static () => _ = GashaponLevel, static () => _ = GashaponTokenLevel, static () => _ = EnableRewardLevel,
        static () => _ = EnableNotification, static () => _ = NotificationTime, static () => _ = EnableColorWater, static () => _ = ColorWaterGuidePop,
        static () => _ = ColorWaterGuidePopLevel, static () => _ = ColorWaterButtonLevel, static () => _ = EnableRate, static () => _ = RateLevel,
        static () => _ = LevelSequence, static () => _ = LoopLevelSequence,
    ];

    /// <summary>Local disable flags; an entry replaces the caller's disable argument.</summary>
    public static readonly Dictionary<string, bool> DisableDict = [];
    public static readonly Dictionary<string, bool> BoolDefaults = [];
    public static readonly Dictionary<string, int> IntDefaults = [];
    public static readonly Dictionary<string, string> StringDefaults = [];

    public static bool IsReady => FirebaseWrapper.IsRemoteConfigReady && SolarScript.IsRemoteConfigReady;
    public static int ecpm_factor_percentage => GetInt("ecpm_percentage", 100, false);
    public static bool ShowAd => GetBool("show_ad", true, false);
    public static int BannerStartLevel => GetInt("banner_startlv", 1, false);
    public static int InterstitialRuler => GetInt("in_ruler", 0, false);
    public static int InterstitialStartLevel => GetInt("in_startlv", 11, false);
    public static int InGameInterstitialStartLevel => GetInt("in_startlv_game", 2, false);
    public static int InterstitialInterval => GetInt("in_interval", 60, false);
    public static int InGameInterstitialInterval => GetInt("in_interval_game", 60, false);
    public static int InterstitialLevel => GetInt("in_played", 1, false);
    public static int revive_ruler => GetInt("revive_ruler", 0, false);
    public static bool EnableInterstitialTest => GetBool("inter_test", false, false);
    public static int InterstitialTestLevel => GetInt("inter_test_lv", 3, false);
    public static bool EnableSplash => ReadAndRefuse(GetBool("splash", false, true));
    public static bool IsTempTheme => ReadAndRefuse(GetBool("temp_theme", true, false));
    public static bool IsTempLevel => ReadAndRefuse(GetBool("temp_level", true, false));
    public static bool IsMaxAd => false;
    public static bool EnableGroceryShop => GetBool("grocery_on", true, false);
    public static bool EnableClipReward => ReadAndRefuse(GetBool("Shard_Level", false, false));
    public static bool EnableShop => ReadAndRefuse(GetBool("Shop", false, false));
    public static int ShopStartShowLevel => GetInt("shop_start_lv", 3, false);
    public static bool GashaponShop => ReadAndRefuse(GetBool("gashapon", false, false));
    public static int GashaponLevel => GetInt("gashapon_level", 5, false);
    public static int GashaponTokenLevel => GetInt("gs_token_lv", 4, false);
    public static bool EnableRewardLevel => GetBool("reward_level", false, false);
    public static bool EnableNotification => GetBool("notify", false, false);
    public static int NotificationTime => GetInt("notify_t", 16, false);
    public static bool EnableColorWater => GetBool("cw_enable", false, false);
    public static bool ColorWaterGuidePop => GetBool("cw_pop", false, false);
    public static int ColorWaterGuidePopLevel => GetInt("cw_pop_level", 6, false);
    public static int ColorWaterButtonLevel => GetInt("cw_btn_level", 6, false);
    public static bool EnableRate => GetBool("rate", false, false);
    public static int RateLevel => GetInt("rate_lv", 2, false);
    public static string LevelSequence => GetString("level_sequence", "d11,d12,d1,d2,d3,3,4,5,6,7,d4,d5,d1,d2,d3,d6,d7,d8,d9,d10", false);
    public static string LoopLevelSequence => GetString("loop_level_sequence", "d2,d3,d4,d5,d6,d7,d8,d9,1d0,d6", false);

    /// <summary>Reads every key property once, in declaration order (the start-up reads).</summary>
    internal static void ReadEveryKey()
    {
        foreach (var read in s_keyReads) read();
    }

    /// <summary>Fills <paramref name="defaultsDict"/> with the default of every key that is not disabled, in declaration order.</summary>
    public static void Init(IDictionary<string, object> defaultsDict)
    {
        ArgumentNullException.ThrowIfNull(defaultsDict);
        isIniting = true;
        try { ReadEveryKey(); }
        finally { isIniting = false; }
        foreach (string key in defaultOrder) defaultsDict[key] = defaults[key];
    }

    public static bool GetBool(string key, bool defaultValue, bool disable)
    {
        bool value = BoolDefaults.GetValueOrDefault(key, defaultValue);
        if (IsDisabled(key, disable)) return value;
        if (isIniting)
        {
            Record(key, value);
            return value;
        }
        string cacheKey = CachePrefix + key;
        bool ready = FirebaseWrapper.IsRemoteConfigReady;
        if (debug) Log.Info($"{key} IsReady (bool): {ready}");
        if (ready)
        {
            value = FirebaseWrapper.GetBool(key, value);
            Cache.SetInt(cacheKey, Bool2Int(value));
        }
        else
        {
            value = Int2Bool(Cache.GetInt(cacheKey, Bool2Int(value)));
        }
        if (debug) Log.Info($"key: {key}, value: {value}");
        return value;
    }

    public static int GetInt(string key, int defaultValue, bool disable)
    {
        int value = IntDefaults.GetValueOrDefault(key, defaultValue);
        if (IsDisabled(key, disable)) return value;
        if (isIniting)
        {
            Record(key, value);
            return value;
        }
        string cacheKey = CachePrefix + key;
        bool ready = FirebaseWrapper.IsRemoteConfigReady;
        if (debug) Log.Info($"{key} IsReady (int): {ready}");
        if (ready)
        {
            value = FirebaseWrapper.GetInt(key, value);
            Cache.SetInt(cacheKey, value);
        }
        else
        {
            value = Cache.GetInt(cacheKey, value);
        }
        if (debug) Log.Info($"key: {key}, value: {value}");
        return value;
    }

    public static string GetString(string key, string defaultValue, bool disable)
    {
        string value = StringDefaults.GetValueOrDefault(key, defaultValue);
        if (IsDisabled(key, disable)) return value;
        if (isIniting)
        {
            Record(key, value);
            return value;
        }
        string cacheKey = CachePrefix + key;
        bool ready = FirebaseWrapper.IsRemoteConfigReady;
        if (debug) Log.Info($"{key} IsReady (string): {ready}");
        if (ready)
        {
            value = FirebaseWrapper.GetString(key, value);
            Cache.SetString(cacheKey, value);
        }
        else
        {
            value = Cache.GetString(cacheKey, value);
        }
        if (debug) Log.Info("key: " + key + ", value: " + value);
        return value;
    }

    /// <summary>
    /// Replaces the local tables from lines of the form <c>key : type ( value )</c>, optionally followed by
    /// <c>, True</c> to disable the key. Types are int, bool and string. A blank text changes nothing; a
    /// malformed line is reported and skipped.
    /// </summary>
    public static void LoadLocalDefaultValue(string? configText) => LocalDefaultsText.Load(configText, DisableDict, BoolDefaults, IntDefaults, StringDefaults);

    // Features this build does not ship: the key is still read (logged and cached) but the answer is no.
    private static bool ReadAndRefuse(bool _) => false;

    public static bool Int2Bool(int i) => i != 0;

    public static int Bool2Int(bool b) => b ? 1 : 0;

    // The cache lives directly under its own name in the store, outside the save manager's prefix.
    private static KeyValueStore Cache => KeyValueStore.Current;

    private static bool IsDisabled(string key, bool disable) => DisableDict.GetValueOrDefault(key, disable);

    private static void Record(string key, object value)
    {
        if (!defaults.ContainsKey(key)) defaultOrder.Add(key);
        defaults[key] = value;
    }
}
