/*
 * Declares the heart skeletons and clip names for a display of lives, while its methods leave them
 * untouched. The callbacks are neither kept nor called.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The lives shown as hearts. Inert here.</summary>
public class PersonalWinStreakHeartsAnimation : Component
{
    [Header("Heart Animation")]
    [Tooltip("Start from left to right")]
    public SkeletalAnimation[]? hearts;
    public string? addHeartClip;
    public string? removeHeartClip;
    public string? appearHeartEventName;
    public bool PlaySoundEffect;

    public void InitHeartAnimation(Action<int>? updateSkinFunction) { }
    /// <summary>
    /// Going from 1 life to 0 does not run loseAllHeartCallBack, so nothing may depend on it.
    /// </summary>
    public void UpdateHeartAnim(int currentLivesDisplay, int lives, Action? loseAllHeartCallBack) { }
    public void TurnOffHearts() { }
}
