/*
 * Carries the data shapes of a notification scheduler, namely channel names, limits and message
 * entries, around methods that do no work. The two nested classes are plain holders: one for the
 * timing limits, one for a single message. Calls leave the fields as they were, and those that
 * return something give null, false or a default date.
 */
using System.Collections;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>
/// A second local-notification scheduler with its channels, texts and limits; it schedules nothing and opens no
/// notification. Its waking handler is empty, so it does not register as its singleton: only a later lookup finds it.
/// </summary>
public class NotificationController : MonoSingleton<NotificationController>
{
    /// <summary>
    /// Each of these constants has a value identical to its own name; being compile-time constants,
    /// they are copied into assemblies that use them, which need rebuilding after a change.
    /// </summary>
    public const string Daily_Free_Coin = "Daily_Free_Coin";
    public const string New_Levels_Added = "New_Levels_Added";
    public const string Monthly_Leaderboard_Reward = "Monthly_Leaderboard_Reward";
    public const string Star_Contest = "Star_Contest";
    public const string Cloud_Quest = "Cloud_Quest";
    public const string Bear_Pass = "Bear_Pass";
    public const string Buzzing_Treasure = "Buzzing_Treasure";

    /// <summary>
    /// The static fields are shared by every instance and outlive any one of them, unlike the lists
    /// and flags below.
    /// </summary>
    public static string[]? channelIds;
    public static int countPushIos;
    public static string? PushLocalNotificationJsonDefault;
    public static PushLocalNotificationConfig? pushLocalNotificationConfig;

    public List<PushLocalNotificationClass>? pushLocalNotificationList;
    public int[]? identifierList;
    public bool _isHaveRunRequest;
    public bool _isHaveSetNotification;
    public bool _isHaveSetNotificationHeart;
    /// <summary>
    /// Until assigned, the four channel indexes are all 0 and so name the same position.
    /// </summary>
    public int channelFullHeartIndex;
    public int channelTimeBasedIndex;
    public int channelTriggeredIndex;
    public int channelWelcomeBackIndex;
    public int heartIdentifier;
    public string[]? notiListHaveGuild;
    public string[]? notiListNoGuild;

    public void FetchConfig() { }

    /// <summary>
    /// Returns null rather than an empty enumerator, as C_RequestAuthorization does, so check it
    /// before running it as a routine.
    /// </summary>
    public IEnumerator? RequestAuthorization() => null;

    public void CheckNotiSent() { }

    public void ScheduleWelcomeBackNotifications() { }

    public void CancelAllNotifications() { }

    public IEnumerator? C_RequestAuthorization() => null;

    public void GenAllNotification() { }

    /// <summary>
    /// Gives the default date, midnight on 1 January of year 1, and not the clock's time.
    /// </summary>
    public DateTime GetCurrentTime() => default;

    public void PushNoti_Daily_Free_Coin() { }

    public void CheckSavePushNoti() { }

    public void PushNotiNextSeason() { }

    public void SetNeedToPush_TimeBased() { }

    public void GenNotification(PushLocalNotificationClass notification) { }

    public void Cheat_noti() { }

    /// <summary>The focus callback of the phone: empty.</summary>
    public void OnApplicationFocus(bool hasFocus) { }

    protected override void Awake() { }

    protected override void Start() { }

    /// <summary>When and how often notifications may go out.</summary>
    public class PushLocalNotificationConfig
    {
        /// <summary>
        /// Null until assigned, whereas the numeric limits below start at 0.
        /// </summary>
        public int[]? push_allow_time;
        public int push_allow_time_from;
        public int push_allow_time_to;
        public int push_local_max_per_day;
        public int push_min_interval_minutes;
    }

    /// <summary>One notification: its channel, texts and time.</summary>
    public class PushLocalNotificationClass
    {
        public string? id;
        public string? channelId;
        public string? title;
        public string? content;
        public string? icon;
        public int notificationID;
        public int hour;
        public int minute;
        public int delayMinute;
        /// <summary>
        /// Starts as the default date, which is earlier than any real time; SetNeedToPush leaves it
        /// unchanged.
        /// </summary>
        public DateTime dateTimeNeedToPush;

        public void SetNeedToPush() { }

        /// <summary>
        /// The answer is false whatever hour, minute or delayMinute hold.
        /// </summary>
        public bool CheckPush() => false;

        public void RegisterNotification() { }
    }
}
