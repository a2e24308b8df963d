/*
 * Groups the win streak's authored texts, sprites, skin names and sound names in public fields,
 * followed by getters and index lookups that return fixed defaults. These do not read the fields,
 * so an edit to the asset reaches only code that reads the fields themselves. Some getters differ
 * from their field in wording and not just in case, so match them with care.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>The win streak's editor settings. Every property reads its type's default here, whatever the asset holds.</summary>
[AssetMenu("Config File", "Game Event System/Personal Win Streak/Create Config file")]
public class PersonalWinStreakConfigSO
{
    [Header("Text for conclude state")]
    public string? concludeText;

    public string? completeText;

    [Header("Prefix before level unlock value")]
    public string? prefixLockText;

    [Header("Text When Reach CheckPoint")]
    public string? textOnButtonReachCheckpoint;

    /// <summary>
    /// The getter is spelled IsShowBeforeUnlock, without the final "ed", and answers false even
    /// when this is ticked.
    /// </summary>
    [Header("Show Button before unlocked (Locked State)")]
    public bool isShowBeforeUnlocked;

    public string[]? buttonIconSkinName;

    [Header("No Heart Skin for button icon")]
    public string? buttonIconNoHeartSkinName;

    [Header("Sprite time button background normal")]
    public Sprite? spriteTimeBackgroundNotReachCheckpoint;

    [Header("Sprite time button background when reach checkpoint")]
    public Sprite? spriteTimeBackgroundReachCheckpoint;

    public string? normalDescriptionText;

    public string? reachTopDescriptionText;

    public Sprite? tooltipBackgroundSprite;

    public Sprite? tooltipArrowSprite;

    public Sprite? checkPointReach;

    public Sprite? checkPointUnReach;

    /// <summary>
    /// The order carries meaning: by the header the top chest comes last, so with four entries it
    /// is index 3, and 0 to 2 cover the rest.
    /// </summary>
    [Header("From Bottom to top - The top one is unique - The rest is evenly distributed")]
    public string[]? chestSkins;

    [Header("Player avatar icon sprites - Use in tutorial")]
    public Sprite[]? playersIconAvatar;

    [Header("Player avatar icon sprites - Use when player lose lives")]
    public string[]? playAvatarSkinNames;

    [Header("Player avatar No Hearts skin - Use when config lives == 1")]
    public string? playerAvatarNoHeartSkinName;

    [Header("Distance Move for main popup animation")]
    public float distanceMovePerSecond;

    public string? eventNameShowEvent;

    public string? eventNamePassCheckpoint;

    public string? openSoundName;

    public string? introTutorialSoundName;

    public string? fullTutorialSoundName;

    public string? buttonReachCheckPointSound;

    public string? playerAvatarFlyUpSound;

    public string? playerAvatarReachCheckPointSound;

    public string? openChestSound;

    public string? loseHeartSound;

    public string? addHeartSound;

    public string? playerAvatarPunctureSound;

    public string? playerAvatarFallingSound;

    public string? playerLoseSoundEffect;

    public string? playerAvatarLandingSound;

    public string ConcludeText => "";
    public string CompleteText => "";
    public string PrefixLockText => "";
    public string TextOnButtonReachCheckpoint => "";
    public bool IsShowBeforeUnlock => false;
    public string ButtonIconNoHeartSkinName => "";
    public string NormalDescriptionText => "";
    public string ReachTopDescriptionText => "";
    public Sprite? CheckPointReachSprite => null;
    public Sprite? CheckPointUnReachSprite => null;
    public string PlayerAvatarNoHeartSkinName => "";
    /// <summary>
    /// Stays 0 whatever the field holds. Dividing a distance by it gives infinity rather than an
    /// exception, as in 100f / 0f, so check it before computing a duration.
    /// </summary>
    public float DistanceMovePerSecond => 0f;
    public string EventNameShowEvent => "";
    public string EventNamePassCheckPoint => "";
    /// <summary>
    /// The sound getters from here down return the same text, so two sounds cannot be told apart by
    /// the names they give.
    /// </summary>
    public string OpenSoundName => "";
    public string IntroTutorialSoundName => "";
    public string FullTutorialSoundName => "";
    /// <summary>
    /// Goes with buttonReachCheckPointSound; the words are in another order, so a search for the
    /// field name misses it.
    /// </summary>
    public string ReachCheckPointButtonSound => "";
    public string PlayerAvatarFlyUpSound => "";
    public string PlayerReachCheckPointSound => "";
    public string OpenChestSound => "";
    public string LoseHeartSound => "";
    public string AddHeartSound => "";
    public string PlayerAvatarPuncturedSound => "";
    public string PlayerAvatarFallingSound => "";
    public string PlayerLoseSoundEffect => "";
    public string PlayerAvatarLandingSound => "";
    /// <summary>
    /// Does not index buttonIconSkinName, so a negative or too large index, or a null array, raises
    /// no exception. Reading the array here would make bounds and null checks necessary.
    /// </summary>
    public string GetButtonIconSkinName(int index) => "";
    /// <summary>
    /// The default tuple is a pair of nulls: it can be taken apart as usual, but Background and
    /// Arrow need a null check.
    /// </summary>
    public (Sprite? Background, Sprite? Arrow) ToolTipBackgroundSprite => default;
    /// <summary>
    /// The same text for any checkpoint, so reordering chestSkins has no effect through this
    /// lookup.
    /// </summary>
    public string GetChestSkin(int checkPointIndex) => "";
    /// <summary>
    /// Null for any index, even one inside playersIconAvatar, so null does not mean the index was
    /// out of range.
    /// </summary>
    public Sprite? GetPlayerAvatarIcon(int index) => null;
    public string GetPlayerAvatarSkinName(int index) => "";
}
