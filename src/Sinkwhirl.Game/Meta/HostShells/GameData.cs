/*
 * Gives callers one static place to ask about and report player progress, currency, chests, event
 * state and settings. The getters return constants and the mutators have empty bodies, so a setter
 * and its matching getter share no state, and the order of calls makes no difference. Spare stars
 * are the exception: they pass through a static holder, so an assignment by one caller is visible
 * to the others. The public static callbacks are also shared, but no method of this class raises
 * them; whoever changes a value must invoke them itself.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.Offers;
using Sinkwhirl.Game.Meta.WeeklyChallenge;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A facade of named player facts (coins, boosters, lives, streaks, flags of the meta features). Every operation does nothing and gives its type's default; only <see cref="StarAmountSpare"/> keeps what is assigned.</summary>
public class GameData : Component
{
    /// <summary>
    /// This is a plain delegate field, not an event, so outside code can invoke it, and assigning
    /// with = drops the handlers added earlier; subscribe with +=. It is null until someone
    /// subscribes, so invoke it through ?. as with the three callbacks below. Being static, it
    /// keeps its subscribers reachable until they are removed with -=.
    /// </summary>
    public static Action? OnGemChanged;
    public static Action? OnPopupChanged;
    public static Action? ForceUpdateBooster;
    public static Action? OnIngameResourceChange;
    private static int _currentDisplayLevel;

    /// <summary>
    /// The readonly modifier fixes the holder, not the number inside it, so the setter of
    /// StarAmountSpare can still change the value.
    /// </summary>
    private static readonly RunLocalValue<int> s_starAmountSpare = new();

    /// <summary>Spare stars; keeps the value last assigned for the run.</summary>
    public static int StarAmountSpare
    {
        get => s_starAmountSpare.Value;
        // The value goes to the holder without a range check, so a negative number is passed on as
        // it is. Adding takes a read and then a write: with 4 held, StarAmountSpare += 3 reads 4
        // and assigns 7.
        set => s_starAmountSpare.Value = value;
    }

    /// <summary>
    /// The result is a constant, as it is for GetCurrentLevel, so ForceUpdateLevel(12) followed by
    /// IncreaseLevel still leaves both at 0. Callers that use the level as a divisor or a one-based
    /// index must cope with 0.
    /// </summary>
    public static int GetCurrentDisplayLevel() => 0;
    public static int GetCurrentLevel() => 0;
    public static void IncreaseLevel() { }
    public static void ForceUpdateLevel(int level) { }
    public static void ClearSaveLevel() { }
    /// <summary>
    /// The empty body leaves the spare stars alone too: if StarAmountSpare was 7 before this call,
    /// it is 7 afterwards.
    /// </summary>
    public static void ClearGameData() { }
    public static void SetHasLogicPseudoRandom() { }
    public static bool GetHasLogicPseudoRandom() => false;
    public static void IncreaseBonusLevelIndices() { }
    public static int GetBonusLevelIndices() => 0;
    public static void ResetBonusLevelIndices() { }
    public static void FirstTryFail() { }
    public static bool GetFirstTryCurrentLevel() => false;
    public static void ResetFirstTry() { }
    public static int IsIncreaseScoreInFinish() => 0;
    public static void SetIsIncreaseScoreInFinish(int value) { }
    public static void SaveMultiplierTagEffectAtLevel(int levelDisplay, int multiplier) { }
    /// <summary>
    /// Gives 0 for any level, whatever was saved for it. A caller that multiplies by it directly
    /// gets 0, for example 5 * 0, so 0 has to be handled before it is used as a factor.
    /// </summary>
    public static int GetMultiplierTagEffectAtLevel(int levelDisplay) => 0;
    public static void SaveMultiplierTagEffectAtLevel_TagDifficulty(int levelDisplay, int tagDifficulty) { }
    public static int GetMultiplierTagEffectAtLevel_TagDifficulty(int levelDisplay) => 0;
    public static int GetCoin() => 0;
    /// <summary>
    /// The amount is discarded and OnGemChanged is not raised. After SetCoin(100) and
    /// IncreaseCoin(50), GetCoin still gives 0, so a price check against it passes only for a price
    /// of 0 or less.
    /// </summary>
    public static void IncreaseCoin(int amount) { }
    public static void SetCoin(int amount) { }
    public static int GetCompass() => 0;
    public static void SetCompass(int amount) { }
    public static void ModifyCompass(int amount) { }
    public static int GetFreeze() => 0;
    public static void SetFreeze(int amount) { }
    public static void ModifyFreeze(int amount) { }
    public static int GetMagnet() => 0;
    public static void SetMagnet(int amount) { }
    public static void ModifyMagnet(int amount) { }
    public static int GetGrowth() => 0;
    public static void SetGrowth(int amount) { }
    public static void ModifyGrowth(int amount) { }
    public static int GetLightning() => 0;
    public static void IncreaseLightning(int amount) { }
    public static void SetLightning(int amount) { }
    public static int GetExtraTime() => 0;
    public static void IncreaseExtraTime(int amount) { }
    public static void SetExtraTime(int amount) { }
    /// <summary>
    /// The compiler picks between this overload and the next from the argument's static type.
    /// Neither body reads its argument, so no booster or coin count changes through either.
    /// </summary>
    public static void IncreaseResources(AnimateResource resource) { }
    public static void IncreaseResources(WeeklyReward reward) { }
    public static int GetLightningMinutePrevSelected() => 0;
    public static void SetLightningMinutePrevSelected(int value) { }
    public static int GetExtraTimeMinutePrevSelected() => 0;
    public static void SetExtraTimeMinutePrevSelected(int value) { }
    /// <summary>
    /// The name is not looked at, so an unknown or null name gives false instead of throwing. The
    /// answer stays false after SetUnlockBooster is called with the same name.
    /// </summary>
    public static bool IsUnlockBooster(string boosterName) => false;
    public static void SetUnlockBooster(string boosterName) { }
    public static void ShowHintBoosterAnim() { }
    public static bool ShouldShowHintBoosterAnim() => false;
    public static void ShowFreezeBoosterAnim() { }
    public static bool ShouldShowFreezeBoosterAnim() => false;
    public static int GetLevelChestRewardNext() => 0;
    /// <summary>
    /// Stays false even after SetLevelChestAvailable(true), so code that waits for this answer
    /// before claiming does not reach its claim step.
    /// </summary>
    public static bool GetLevelChestAvailability() => false;
    public static int NextChestLevelProgress() => 0;
    public static void SetLevelChestAvailable(bool value) { }
    public static void ResetLevelChestProgress() { }
    public static void OnClaimLevelChest() { }
    public static int GetStarChestProgress() => 0;
    public static void IncreaseStarChestProgress(int amount) { }
    public static void SetStarChestProgress(int amount) { }
    public static void ResetStarChestProgress() { }
    public static bool GetStarChestAvailability() => false;
    public static void SetStarChestAvailable(bool value) { }
    public static void ResetStarMultipleCount() { }
    public static int GetStarMultipleCount() => 0;
    public static void IncreaseStarMultipleCount(int amount) { }
    /// <summary>
    /// Touches neither streak: GetCurrentLoseStreak and GetCurrentWinStreak each return their own
    /// constant 0.
    /// </summary>
    public static void UpdateLoseAndWinStreakWhenLoseGame() { }
    public static int GetCurrentLoseStreak() => 0;
    public static void ResetLoseStreak() { }
    public static void IncreaseLoseStreak() { }
    public static int GetCurrentWinStreak() => 0;
    public static void ResetWinStreak() { }
    public static void IncreaseWinStreak() { }
    public static bool IsNeedResetWinStreakFixingNotReset() => false;
    public static void SetNeedResetWinStreakFixingNotReset(bool value) { }
    public static void ClearOriginalStats() { }
    public static void ClearAllStreakData() { }
    public static void SetFirstShowCloudQuest() { }
    public static void ClearFirstShowCloudQuest() { }
    public static bool IsFirstShowCloudQuest() => false;
    public static void IncreaseCloudQuestProgressTemp(int amount) { }
    public static int GetCloudQuestProgressTemp() => 0;
    public static void ClearCloudQuestProgressTemp() { }
    public static void CloudQuestSubtractLiveTemp() { }
    public static int GetCloudQuestSubtractLiveTemp() => 0;
    public static void ClearCloudQuestSubtractLiveTemp() { }
    public static void SetTodayOpenPopupTeamOffer(int day) { }
    /// <summary>
    /// Gives 0 whatever day was passed to the setter. A caller comparing it with today's number,
    /// say 15, finds them different on each check, even right after storing 15.
    /// </summary>
    public static int GetTodayOpenPopupTeamOffer() => 0;
    public static void SetFirstShowTeamOffer() { }
    public static bool IsFirstShowTeamOffer() => false;
    public static void SetTodayOpenPopupCollectObject(int day) { }
    public static int GetTodayOpenPopupCollectObject() => 0;
    public static bool IsPlayAnimationLock_WeeklyOffer() => false;
    public static void SetPlayAnimationLock_WeeklyOffer() { }
    public static void SetNextWeeklySeasonStartDate(DateTime date) { }
    /// <summary>
    /// DateTime.MinValue is the earliest value the type can hold, so a test such as now &gt;= start
    /// succeeds. Subtracting any time from it throws ArgumentOutOfRangeException, so compare before
    /// doing arithmetic.
    /// </summary>
    public static DateTime GetNextWeeklySeasonStartDate() => DateTime.MinValue;
    public static void SetDayShowWeeklyChallengePack(int value) { }
    public static int GetDayShowWeeklyChallengePack() => 0;
    /// <summary>
    /// Returns an int although its name reads like a yes or no question, so callers must compare it
    /// with a number; it cannot stand alone as a condition.
    /// </summary>
    public static int IsOldWeeklyChallenge() => 0;
    public static void SetNewWeeklyChallenge() { }
    public static void SetWeeklyOfferPendingClaim() { }
    public static bool GetWeeklyOfferPendingClaim() => false;
    public static void ClearWeeklyOfferPendingClaim() { }
    public static void IncreaseMissionPassProgressTemp(int value) { }
    public static int GetMissionPassProgressTemp() => 0;
    public static void ClearMissionPassProgressTemp() { }
    public static void SetTodayOpenPopupMissionPass(int day) { }
    public static int GetTodayOpenPopupMissionPass() => 0;
    public static bool IsFirstShowMissionPass() => false;
    public static void SetFirstShowMissionPass() { }
    public static void SetShowMissionPass(bool value) { }
    public static bool GetShowMissionPass() => false;
    public static void SetNextMissionPassSeasonStartDate(DateTime date) { }
    public static DateTime GetNextMissionPassSeasonStartDate() => DateTime.MinValue;
    public static bool IsPlayAnimationLock_VendlePass() => false;
    public static void SetPlayAnimationLock_VendlePass() { }
    public static bool IsPlayAnimationLock_Tournament() => false;
    public static void SetPlayAnimationLock_Tournament() { }
    public static void SetTournamentUserRank(int rank) { }
    public static int GetTournamentUserRank() => 0;
    public static void SetCrownRushProgress(int crownLevel) { }
    public static void ClearCrownRushProgress() { }
    public static void SetTrackCrownRushComplete() { }
    public static bool DidTrackCrownRushComplete() => false;
    public static int GetShoppingBasketProgress() => 0;
    /// <summary>
    /// Equals GetShoppingBasketProgress, both being 0, so a caller animating from the previous to
    /// the current progress has a distance of 0 to cover.
    /// </summary>
    public static int GetShoppingBasketPrevProgress() => 0;
    public static void IncreaseShoppingBasketProgress() { }
    public static int IsFirstTimeEnterShoppingJourney() => 0;
    public static void SetFirstTimeEnterShoppingJourney() { }
    public static void ClearPlayAnimationLock() { }
    public static void DeleteEventData() { }
    public static bool IsTvgFirstOpen() => false;
    public static void SetNotTvgFirstOpen() { }
    public static bool IsFirstSplash() => false;
    /// <summary>
    /// Returns nothing and is the counterpart of the IsFirstSplash query, unlike FirstOpen below,
    /// which is itself the query and returns a bool.
    /// </summary>
    public static void FirstSplash() { }
    public static bool IsOldUser() => false;
    public static void SetOldUser() { }
    public static bool FirstOpen() => false;
    public static void SetNotFirstOpen() { }
    public static bool LostFirstHeart() => false;
    public static void SetLostFirstHeart() { }
    public static int GetLatestRemoteValueWelcomeBack() => 0;
    public static void SetLatestRemoteValueWelcomeBack(int value) { }
    /// <summary>
    /// Gives an empty string and not null, so the result can be used without a null check, but it
    /// must be tested for emptiness before it is parsed as a time.
    /// </summary>
    public static string GetLastTimeOpenGame() => "";
    public static void SetLastTimeOpenGame(string value) { }
    public static void SetFirstDayGetTimeServer(DateTime date) { }
    public static DateTime GetFirstDayGetTimeServer() => DateTime.MinValue;
    /// <summary>
    /// Lets a caller tell a stored date from the DateTime.MinValue that GetFirstDayGetTimeServer
    /// returns; it answers false, also after SetFirstDayGetTimeServer.
    /// </summary>
    public static bool FirstDayGetTimeServerExist() => false;
    public static bool IsQuitFromTaskManager() => false;
    public static void SetQuitFromTaskManager() { }
    public static void ClearQuitFromTaskManager() { }
    public static bool IsPossibleLoseHeart() => false;
    public static void SetPossibleLoseHeart() { }
    public static void ClearPossibleLoseHeart() { }
    public static int IsOldMinuteFormat() => 0;
    public static void SetNewMinuteFormat() { }
    public static void SetConversionData(string value) { }
    public static string GetConversionData() => "";
    public static void SetIsSound(bool isMute) { }
    /// <summary>
    /// Answers false whichever value SetIsSound receives; the music and vibration getters behave
    /// the same way, so code that asks here before playing takes its off branch.
    /// </summary>
    public static bool GetIsSound() => false;
    public static void SetIsMusic(bool isMusic) { }
    public static bool GetIsMusic() => false;
    public static void SetIsViBrate(bool isVibrate) { }
    public static bool GetIsVibrate() => false;
    public static bool IsAutoFill() => false;
    public static void SetAutoFill(bool value) { }
    public static bool IsLiveMode() => false;
    public static void SetLiveMode(bool value) { }
    public static void OnClickOnConfirmPanelNo() { }
    public static bool CanShowConfirmPanel() => false;
    public static void ResetCountNo() { }
    /// <summary>
    /// Remains false after FinishTutorial, so a caller that branches on it takes the unfinished
    /// path each time it asks.
    /// </summary>
    public static bool IsFinishTutorial() => false;
    public static void FinishTutorial() { }
    public static bool IsDoneFirstTutorOutOfBox() => false;
    public static void SetDoneFirstTutorOutOfBox() { }
    public static bool IsDoneFirstTutorMeritBonus() => false;
    public static void SetDoneFirstTutorMeritBonus() { }
    public static bool IsFinishProfileTutorial() => false;
    public static void SetFinishProfileTutorial(bool isFinish) { }
    public static bool IsFinishFirstSelectAvaProfileTutorial() => false;
    public static void SetFirstSelectAvaProfileTutorial(bool isFinish) { }
    /// <summary>
    /// The name is negative, so false reads as "shown before", and it does so even when
    /// SetHasShownInterBefore has not been called. Mind the inversion when combining it with the
    /// positively named flags.
    /// </summary>
    public static bool HasNotShownInterBefore() => false;
    public static void SetHasShownInterBefore() { }
    public static void SetTotalAdViewCount(int count) { }
    public static int GetTotalAdViewCount() => 0;
    public static void IncreaseContinueCount() { }
    public static int GetContinueCount() => 0;
    public static int GetViewCount() => 0;
    public static void IncreaseViewCount() { }
    public static void ShareFacebook() { }
    public static void ShareTwitter() { }
    public static bool IsSharedFacebook() => false;
    public static bool IsShareTwitter() => false;
    public static bool IsHaveOpenLeaderboard() => false;
    public static void SetHaveOpenLeaderboard(bool value) { }
    public static bool IsHaveOpenPopupLeaderboard() => false;
    public static void SetHaveOpenPopupLeaderboard(bool value) { }
    public static void SetLeaderboard_Needded_Tutorial(bool value) { }
    public static bool IsLeaderboard_Needded_Tutorial() => false;
    public static void SetSeasonalNewSeason(bool value) { }
    public static bool IsSeasonalNewSeason() => false;
    public static bool IsHaveShowJoinTeamPopup() => false;
    public static void SetHaveShowJoinTeamPopup(bool value) { }
    public static bool IsRecheckedGoldenNamePreviousVersion() => false;
    public static void SetRecheckedGoldenNamePreviousVersion(bool value) { }
    public static void SetProfileStats(Dictionary<string, object> stats) { }
    /// <summary>
    /// Gives null and not an empty dictionary, even after SetProfileStats, so callers must check
    /// for null before indexing or enumerating it.
    /// </summary>
    public static Dictionary<string, object>? GetProfileStats() => null;
    public static void SetHasClickJoinFacebookGroupInvite(bool value) { }
    public static bool GetHasClickJoinFacebookGroupInvite() => false;
    public static void SetShowFbInviteInDay(int currentDay) { }
    public static int GetShowFbInviteInDay() => 0;
}
