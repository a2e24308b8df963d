/*
 * Supplies the idle half of the level hub: state, events and operations that callers can use
 * without any effect on play. The working half of the class ticks the clock and switches the home
 * objects and camera. Before relying on a query here, note that it answers with a constant or an
 * unassigned field, not with live level state.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Shell;

// Operations of the hub that the game keeps as declarations only: each does nothing and returns its type's default.
public sealed partial class GameRefManager
{
    // Scene references and play state of the hub that no behaviour of this game reads.
    public LevelDatabase? levelDatabase;
    public HoleSizeUpgrade? holeUpgrade;
    public RectTransform? uiTopBoundary;
    public RectTransform? uiBotBoundary;
    public RectTransform? boosterPlacementAnchor;
    public Canvas? gameCanvas;
    public RectTransform? rectTransform;
    public SceneObject? homeDroppingObj;
    public bool isRewardAnim;
    public float speed;
    public bool controlMatchCalled;
    public int currentDisplayLevel;
    public bool isComplete;
    public bool isSpawning;
    public float lastTimeLoseFocus;
    public bool processWinCondition;
#pragma warning disable CS0169, CS0649
    /// <summary>
    /// Private and assigned in neither half of the class, so these keep their defaults: null, false
    /// or 0.
    /// </summary>
    private List<SceneObject>? _additionProp;
    private Routine? _coroutineWaitForResumeGame;
    private bool _isStartAnimCard;
    private bool _levelHasPushed;
    private List<int>? _ListPauseIds;
    private int _numOfStar;
    private bool disableTouch;
#pragma warning restore CS0169, CS0649

    /// <summary>
    /// A plain delegate field, not an event: outside code can invoke it, and assigning with =
    /// instead of += drops the handlers already added. Being static, it also holds its handlers
    /// after the hub's scene is gone.
    /// </summary>
    public static Action? OnEatProp;
    // Listeners may subscribe; nothing in this game raises these.
#pragma warning disable CS0067
    public static event Action? OnClearGameplayData;
    /// <summary>
    /// Static as well, so a listener that goes away must unsubscribe or it stays referenced.
    /// </summary>
    public static event Action? OnStartGameplayAnim;
    public static event Action? OnCardStartAnimComplete;
    public static event Action? OnStartTimer;
#pragma warning restore CS0067

    /// <summary>
    /// Stays 0, since nothing assigns the field behind it.
    /// </summary>
    public int NumOfStar => _numOfStar;
    public bool DisableTouch => disableTouch;

    protected override void Start() { }
    protected override void OnApplicationPause(bool paused) { }
    /// <summary>
    /// Unlike OnApplicationPause above, this is an ordinary public method and overrides nothing.
    /// </summary>
    public void OnApplicationFocus(bool focus) { }

    public void OnChangeGameState() { }
    public void IncreaseWeeklyProgress() { }
    public void IncreaseWeeklyProgressCheat() { }
    public void TriggerCardStartAnimComplete() { }
    public void OnStartAnimCardGameplay() { }
    public void InitGameplayTimer() { }
    public void StartTimer() { }
    public void ManualInitCcSDK() { }
    public void MainSetup() { }
    public void PrepareLevel() { }
    public void OnBombTriggering() { }
    public void OnBombRevive() { }
    public void CheatKeyBoard() { }
    public void CheckInternetAndTrack() { }
    public void SwitchToRectTransform() { }
    public void PrepareTransitionLoading() { }
    /// <summary>
    /// Not part of the time-up path: ClockController.OnTimeUp raises its own event and then calls
    /// SGame.Sinkwhirl.OnFail.
    /// </summary>
    public void OnTimeUp() { }
    public void IncreaseTime() { }
    public void IncreaseCoinCollected() { }
    public void CheckoutInGameCoinCollected() { }
    public void DoBonusCoinAnimResource() { }
    public void OnPause() { }
    public void OnResume() { }
    public void SpawnAdditionObject() { }
    /// <summary>
    /// Returns void, so despite the C_ prefix there is no enumerator to run as a routine.
    /// </summary>
    public void C_SpawnAdditionObject() { }
    public void SpawnWeeklyObject() { }
    public void SpawnMiniBooster() { }
    public void ClearDraggableObjectsAndRelatedEffects() { }
    public void OnGoalPropsRemoved() { }
    public void OnLevelEndAllAnimComplete() { }
    public void OnAllPropInLevelCollected() { }
    public void OnAfterClockCleared() { }
    public void C_WaitForGoalCard() { }
    public void OnClearLevel() { }
    public void OnClearBonusLevel() { }
    public void RenewGetLevelData() { }
    /// <summary>
    /// A constant 0, whatever currentDisplayLevel holds.
    /// </summary>
    public int GetCurrentDisplayLevel() => 0;
    public void ClearLevelData() { }
    public void ResetBoardData() { }
    public void OnQuitGameplay() { }
    public void OnQuitBonusLevel() { }
    public void CheckApplicationPause() { }
    public void CoroutineWaitForResumeGame() { }
    public void StartCoroutineWaitForResumeGame() { }
    public void StopCoroutineWaitForResumeGame() { }
    public void ResumeFromSplashAd() { }
    public float GetTimeLoseFocus() => 0f;
    public bool MeetTimeShowSplashAd() => false;
    public void CheatDoneLevel() { }
    public void CheatToOneSecond() { }
    public void DisableGameplayInteraction() { }
    public void EnableGameplayInteraction() { }
    public void CheatToLevel() { }
    public void ShowTapToContinue() { }
    public void HideTapToContinue() { }
    public void Pause() { }
    public void Resume() { }
    /// <summary>
    /// Does not reach the clock, which Update keeps ticking; setting ClockController.IsFreeze is
    /// what holds the countdown.
    /// </summary>
    public void PauseClock() { }
    public void ResumeClock() { }
    public void SetBlockTouch() { }
    public void SetWinFlag() { }
    /// <summary>
    /// Constantly false, so a caller that waits for true would never go on.
    /// </summary>
    public bool IsCardRemoveAll() => false;
    public float GetPlayingTime() => 0f;
    /// <summary>
    /// Gives 0 even in mid-level; the live value is ClockController.RemainTime.
    /// </summary>
    public float GetRemainingTime() => 0f;
    /// <summary>
    /// Gives 0, which lies outside the 1 to 3 that ClockController.GetStar returns.
    /// </summary>
    public int CalculateStar() => 0;
    public int GetLevelDifficulty() => 0;
}
