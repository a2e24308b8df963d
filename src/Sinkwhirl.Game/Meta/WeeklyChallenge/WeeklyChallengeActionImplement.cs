/*
 * Holds static delegate slots that let weekly challenge code call the host game without referring
 * to its types. The slots are shared across the whole process and start as null, so each call
 * needs a null check such as ?.Invoke().
 */
using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>The callbacks through which the weekly challenge would reach the host game. None is ever assigned.</summary>
public static class WeeklyChallengeActionImplement
{
    /// <summary>
    /// Public fields, not events, so any code can replace or invoke them. Plain assignment drops
    /// earlier handlers, while += keeps them.
    /// </summary>
    public static Action? NotifyGetReward;
    public static Action? NotifyGetWeeklyOfferReward;
    public static Action? RewardWeeklyOffer;
    public static Action? OnClickOnButtonWeeklyChallenge;
    public static Action? OnClickOnButtonContinueNotification;
    public static Action? OnClickOnButtonWeeklyOffer;
    public static Action? OnClickCloseWeeklyNotification;
    public static Action? OnClickCloseWeeklyChallenge;
    public static Action? OnClickCloseWeeklyOffer;
    public static Action? OnClickCloseWeeklyOfferReward;
    public static Action? OnAutoShowPopupWeeklyOffer;
    public static Action? OnDoneSpawnObject;
    public static Action? PlayMusicOnShowPopupWeeklyOffer;
    public static Action? PlayMusicOnShowPopupWeeklyOfferReward;
    public static Action? PlayMusicOnShowPopupWeeklyChallenge;
    public static Action? PlayMusicOnShowPopupWeeklyNotification;
    public static Action? PlayMusicOnPreRewardMoveToCenterScreen;
    public static Action? PlayMusicOnPreClaimReward;
    public static Action? PlayMusicOnClaimReward;
    public static Action? PlayMusicOnEndEvent;
    public static Action? PlayMusicOnShowLastReward;
    public static Action? TapButtonSound;

    public static Action<int>? OnTrackEventNewCheckpointProgress;
    public static Action<Vector3>? SetWillLoseObjectPosition;
    public static Action<Sprite>? SetWillLoseObjectIcon;
    public static Action<int>? NotifyWillLoseObject;
    public static Action<bool>? OnTogglePreventTouch;

    /// <summary>
    /// Unlike the actions, this one returns a value: GetCurrentLevel?.Invoke() yields an int? that
    /// is null while the slot is empty, so callers must choose a fallback level.
    /// </summary>
    public static Func<int>? GetCurrentLevel;
}
