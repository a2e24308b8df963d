/*
 * Holds two saved indices and a set of notification texts in a component that survives scene
 * loads. Awake lets only the first living copy become Instance; Start then hands both indices the
 * save manager, which SGame must be able to supply by that time.
 */
using System.Collections;
using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Services;

/// <summary>Keeps the two persisted notification indices and the notification texts; nothing schedules a notification.</summary>
public sealed class MobileNotifications : Component
{
    public const string LastLoginTime = "LastLoginTime";
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss";

    private static readonly RunLocalValue<MobileNotifications?> s_instance = new();

    public static MobileNotifications? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public MobileNotificationAsset Asset = new();
    public readonly IntAttrValue CurrentNotifyIndex = new("CurrentNotifyIndex", 0);
    public readonly IntAttrValue CurrentMessageIndex = new("CurrentMessageIndex", 0);

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            // The duplicate returns before claiming Instance, so the identity check in OnDestroy
            // leaves the first copy registered.
            Destroy(Owner);
            return;
        }
        Instance = this;
        Owner.KeepAlive();
    }

    protected override void Start()
    {
        CurrentNotifyIndex.Init(SGame.SaveManager);
        CurrentMessageIndex.Init(SGame.SaveManager);
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    public void SetupAndroid() { }

    /// <summary>
    /// Finishes on its first step without yielding anything.
    /// </summary>
    public IEnumerator GetLastRespondedNotification()
    {
        yield break;
    }

    public void Test(DateTime now)
    {
        string text = now.ToString(TimeFormat, CultureInfo.InvariantCulture);
        Console.WriteLine(text);
        // The given time, cut to whole seconds, is the default when no login time is stored;
        // nothing is written back.
        string stored = KeyValueStore.Current.GetString(LastLoginTime, text);
        // Malformed stored text makes this return false instead of throwing, and both the verdict
        // and the parsed time are discarded.
        DateTime.TryParseExact(stored, TimeFormat, CultureInfo.InvariantCulture, DateTimeStyles.None, out _);
    }
}
