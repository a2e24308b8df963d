/*
 * Separates the values set in the editor, which are public fields, from the properties and methods
 * that other code can ask. The properties are fixed expressions, not views of the fields, so
 * editing the asset changes only what a reader of the fields sees. Strings come back empty,
 * numbers zero and sprites null.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The tournament's editor settings. Every property reads its type's default here, whatever the asset holds.</summary>
[AssetMenu("Config File", "Game Event System/Tournament/Create Config file")]
public class TournamentConfigFile
{
    [Header("Button Locked State")]
    public bool buttonShowLockedState;

    [Header("Text for conclude state")]
    public string? concludeText;

    [Header("Default user name and region if not turn on social service")]
    public string? defaultUserName;

    public string? defaultCountryCode;

    [Header("NPC score when newly created")]
    public int newNpcScore;

    [Header("Wait Time for get real user ( local after this )")]
    public float waitTimeForRealUsers;

    [Header("Minutes have to be pass for leaderboard to Update score")]
    public int minutesBeforeUpdate;

    [Header("Minutes before final for bot stop updating")]
    public int minutesBeforeFinalToStopUpdate;

    [Header("Medals sprite list")]
    public List<Sprite>? medalSprites;

    [Header("Gift box Sprites for UI")]
    public List<GiftBoxSprite>? giftBoxSprites;

    [Header("Background Sprite")]
    public Sprite? spriteForNPC;

    public Sprite? spriteForUser;

    [Header("For Tracking")]
    public string? eventNameJoinEvent;

    public string? eventNameShowEvent;

    public string? eventNameFinishedEvent;

    [Header("Open UI Sound")]
    public string? openSoundName;

    [Header("Intro Tutorial Sound")]
    public string? introTutorialSoundName;

    [Header("Full Tutorial Sound")]
    public string? fullTutorialSoundName;

    /// <summary>
    /// Setting 3 here leaves TimeShowPopupInADay at 0, since that property does not read the field.
    /// </summary>
    [Header("Time auto show popup in a day ")]
    public int timeShowPopupInADay;

    [Header("Score increase needed to auto show popup ")]
    public int scoreIncreaseNeedToAutoShow;

    /// <summary>
    /// Reads false even when buttonShowLockedState is true.
    /// </summary>
    public bool ShowLockedState => false;
    /// <summary>
    /// An empty string, not null, although the type allows null; test with string.IsNullOrEmpty, as
    /// a plain null check lets it through.
    /// </summary>
    public string? ConcludeText => "";
    public string? DefaultUserName => "";
    public string? DefaultCountryCode => "";
    public int NewNpcScore => 0;
    /// <summary>
    /// Zero seconds, so a wait that uses this value directly does not hold anything up.
    /// </summary>
    public float WaitTimeForRealUsers => 0f;
    public int MinutesBeforeUpdate => 0;
    public Sprite? SpriteForNPC => null;
    public Sprite? SpriteForUser => null;
    public string? EventNameJoinEvent => "";
    public string? EventNameShowEvent => "";
    public string? EventNameFinishedEvent => "";
    public string? OpenSoundName => "";
    public string? IntroTutorialSoundName => "";
    public string? FullTutorialSoundName => "";
    public int TimeShowPopupInADay => 0;
    public int ScoreIncreaseNeedToAutoShow => 0;
    /// <summary>
    /// Does not index medalSprites, so a placement of 0 or beyond the list gives null and does not
    /// throw.
    /// </summary>
    public Sprite? GetMedalSprite(int placement) => null;
    /// <summary>
    /// Null for both the open and the closed box, so a caller needs the same check for either value
    /// of isOpen.
    /// </summary>
    public Sprite? GetGiftBoxSprite(int placement, bool isOpen) => null;
}
