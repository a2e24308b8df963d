/*
 * Gathers fixed numbers, switches and texts that other code refers to by name; nothing here is
 * computed, checked or run, so no call order matters. The nested classes only scope the names.
 * Values outside WaitTime are compile-time constants: they cannot change at run time, and an
 * assembly that uses one must be rebuilt before it sees an edited value. Texts containing "{0}"
 * are templates that the caller has to fill in before use. WaitTime holds the only mutable state,
 * static fields shared by the whole process.
 */
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Foundation;

/// <summary>Named constants of the game's vocabulary, in groups. Code that uses one has its value built in.</summary>
public static class Constant
{
    /// <summary>
    /// An index rather than a bit mask: where a mask is wanted, the matching value is 1 &lt;&lt; 9
    /// = 512, and passing 9 itself would select bits 0 and 3.
    /// </summary>
    public const int PROP_LAYER_INDEX = 9;
    public const string PROP_TAG = "Prop";
    public const int LEVEL_CHEST_REWARD_TIME = 10;
    public const int STAR_CHEST_REWARD_TIME = 20;
    public const float DELAY_SHOW_TEXT_CHEST = 0.2f;
    public const float PROGRESS_BAR = 0.4f;
    public const float BLACK_SCREEN_FADE_OUT = 0.9f;
    public const int COIN_TO_CLEAR_BOX = 900;
    public const int MAX_HEART = 5;
    /// <summary>
    /// Written out separately from MAX_HEART, not derived from it (8 against 5), so raising that
    /// limit past 8 would need this one raised by hand.
    /// </summary>
    public const int MAX_INCREASED_HEART = 8;
    public const int LEVEL_UNLOCK_CHEST_CASE3 = 29;
    /// <summary>
    /// The three scene indices are plain ints and must stay distinct; the compiler cannot notice
    /// one passed in place of another.
    /// </summary>
    public const int BufferSceneIndex = 1;
    public const int HomeSceneIndex = 2;
    public const int GameSceneIndex = 3;
    public const int LEVEL_TO_CONTINUE_PLAY = 1;
    public const float DEFAULT_UI_ANIMATION_DURATION = 0.4f;
    public const float DEFAULT_BACKGROUND_OPACITY = 1.0f;
    public const float SETTING_ANIM_IN_DURATION = 0.6f;
    public const float SETTIMG_ANIM_OUT_DURATION = 0.3f;
    public const int COMPLETE_LEVEL_REWARD = 15;
    public const int MUNLTIPLE_REWARD_TIME = 3;
    /// <summary>
    /// Lower end of a pair with MAX_TORQUE_FORCE; nothing enforces the order, so keep this one no
    /// greater than the other when editing either.
    /// </summary>
    public const float MIN_TORQUE_FORCE = 1.0f;
    public const float MAX_TORQUE_FORCE = 1.5f;
    public const float SCREEN_LOADING_MIN_TIME_OUT = 4.0f;

    /// <summary>The leaderboard of completed levels.</summary>
    public const string LB_LEVEL_COMPLETE = "sinkwhirl_level_complete";

    /// <summary>The store page on Android; "{0}" takes the app's package name.</summary>
    public const string ANDROID_RATING_URI = "market://details?id={0}";

    /// <summary>The review page on iOS; "{0}" takes <see cref="IOS_APP_ID"/>.</summary>
    public const string IOS_RATING_URI = "itms-apps://itunes.apple.com/app/id{0}?action=write-review";

    /// <summary>The store lookup of the app on iOS; "{0}" takes <see cref="IOS_APP_ID"/>.</summary>
    public const string IOS_INFO_URI = "https://itunes.apple.com/lookup?id={0}";

    /// <summary>The app's id in the iOS store; the desktop game has none of its own.</summary>
    public const string IOS_APP_ID = "0000000000";

    /// <summary>Fallbacks of remotely configured values.</summary>
    public static class ConfigDefault
    {
        public const int MUSIC_OPT = 0;
        public const int FAN_COOLDOWN = 30;
        public const bool CONT_WITH_2_OPT = true;
        public const bool WELCOME_BACK_GIFT = true;
        public const bool FAKE_REVIEW = false;
        public const int COIN_LIVES_NO_HEART = 1000;
        public const int COIN_LIVES_MORE_HEART = 250;
        public const int MAX_MAIL_LIVE_REQUEST = 10;
        /// <summary>
        /// A float that binary cannot hold exactly, so compare results built from it by range or
        /// tolerance, not by equality with a double 0.09.
        /// </summary>
        public const float OFFSET_STAR_LEVEL_PROGRESS = 0.09f;
    }

    /// <summary>Level numbers and intervals.</summary>
    public static class Level
    {
        public const int goalCat = 1;
        public const int goalObjAppInterval = 4;
        public const int catAppInterval = 4;
        /// <summary>
        /// Shares the value 18 with LEVEL_TO_SHOW_TUTORIAL_PROFILE, but the two are independent:
        /// changing one leaves the other where it is.
        /// </summary>
        public const int TUTORIAL_ENERGY = 18;
        public const int TUTORIAL_CLOCK = 19;
        public const int WEEKLY_START_LVL = 12;
        public const int LEVEL_SHOW_CROWN_RUSH = 20;
        public const int LEVEL_TO_SHOW_LEADERBOARD = 400;
        public const int LEVEL_TO_SHOW_TUTORIAL_PROFILE = 18;
        public const int LEVEL_TO_SHOW_RATING = 14;
    }

    /// <summary>Resource folders.</summary>
    public static class Path
    {
        /// <summary>
        /// These paths have no leading or trailing slash, so code that appends a name must add the
        /// separator itself. Inside Constant the simple name Path means this class and hides
        /// System.IO.Path.
        /// </summary>
        public const string ICON_PATH = "_dragobjects/goalcards";
        public const string OBJECT_PATH = "_dragobjects/main";
        public const string MINI_BOOSTER_PATH = "_dragobjects/minibooster";
    }

    /// <summary>Booster durations in seconds, and the lightning's value.</summary>
    public static class Booster
    {
        public const float GROWTH_DURATION = 10.0f;
        public const float MAGNET_DURATION = 10.0f;
        public const float COMPASS_DURATION = 15.0f;
        public const float FREEZEE_DURATION = 15.0f;
        public const int LIGHTNING_VALUE = 10;
    }

    /// <summary>Tutorial texts.</summary>
    public static class TutorialString
    {
        /// <summary>
        /// The colour tags are part of the text, so an edit or translation has to keep each opening
        /// tag with its closing one.
        /// </summary>
        public const string BOMB_TUT_DES = "Gather <color=#D60400>Flying Bomb</color> to clear the junk items!";
        public const string CLOCK_DES = "Collect <color=#D60400>Mini-Clocks</color> to extend time!";
        public const string LV1_TUT_BELOW_1 = "Drag around to move the hole.";
        public const string LV1_TUT_BELOW_2 = "Collect all goal items to win!";
        public const string LV1_TUT_CARD = "Collect items shown on goal bar!";
        public const string WEEKLY = "Collect shiny specials for rewards.";
    }

    /// <summary>Keys of the social profile's statistics.</summary>
    public static class SocialProfile
    {
        /// <summary>
        /// The text, not the constant's name, identifies a statistic: renaming the constant is
        /// harmless to data, while changing "LWS" makes it a different key.
        /// </summary>
        public const string LongestWinningStreak = "LWS";
        public const string FirstTryWin = "FTW";
        public const string ThreeStarsWin = "TSW";
        public const string HelpMade = "HM";
        public const string HelpReceived = "HR";
        public const string LoginDays = "LD";
        public const string LatestTimeLoggedInKey = "LatestTimeLoggedIn";
        public const string KEY_TUTORIAL_PROFILE = "SS_TutProf";
    }

    /// <summary>Waits for routines; nothing creates them, so each holds nothing.</summary>
    public static class WaitTime
    {
        /// <summary>
        /// A nullable static field that starts as null, so using a member of it without a check
        /// throws NullReferenceException. It is not readonly: an assignment anywhere is seen by all
        /// code that reads it afterwards.
        /// </summary>
        public static Wait? wait10ms;
        public static Wait? wait100ms;
        public static Wait? wait150ms;
        public static Wait? wait200ms;
        public static Wait? wait250ms;
        public static Wait? wait300ms;
        public static Wait? wait500ms;
        public static Wait? wait750ms;
        public static Wait? wait1000ms;
        public static Wait? wait2000ms;
        public static Wait? wait3000ms;
        public static Wait? wait5000ms;
        public static Wait? wait30000ms;
        public static Wait? waitBetweenSpawnObjects;
    }
}
