/*
 * Holds the main panel's UI references, its checkpoint lists and a set of static flags, while its
 * methods have empty bodies or fixed results. Entering the panel, generating checkpoints and
 * updating them lead to no further calls, so the lists, the timer and the flags stay as other code
 * left them. The bonus bank and progress methods do not pass their calls on to
 * missionPassBonusBank or missionPassProgressView.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The pass's main panel: the checkpoints, the bonus bank, the progress and the time left. Nothing is shown or spawned here.</summary>
public class MissionPassPopup : Component
{
    private const float CheckpointAnimationDuration = 0.15f;
    private const float UpdateEverySeconds = 0.5f;

    /// <summary>
    /// This flag and the ones below are static, so they are shared by all panels and outlive each
    /// of them. A value set for one opening carries over to the next unless other code resets it.
    /// </summary>
    public static bool IsOpening;
    public static bool OpenTutorial;
    public static bool SkipAnimationProgress;
    public static bool IsOpenFromProgressBar;
    public static bool InitCheckPoint;
    public static int StartIndex;

    public CanvasGroup? canvasGroup;
    public RectTransform? panel;
    public Image? background;
    public MissionPassBonusBank? missionPassBonusBank;
    public MissionPassProgressView? missionPassProgressView;
    public MissionPassScrollView? missionPassScrollView;
    public Label? textTimeLeft;
    /// <summary>
    /// Null until assigned from outside: GenerateCheckPoint does not create or fill it, and
    /// GetCheckPointCount answers 0 without reading it.
    /// </summary>
    public List<MissionPassCheckPointMono>? missionPassCheckPointMonos;
    public List<SceneObject>? spawnedPrefabs;
    public RectTransform? scrollParent;
    public SceneObject? particleObject;

    private bool _isShowing;
    private SceneObject? ParenPreventTouch;
    private Template? _checkPointTemplate;
    private float _timer;

    protected override void Awake() { }
    protected override void Update() { }

    public void OnEnter() { }
    public void OnExit() { }
    public string GetKeyAutoShow() => "";
    public void OnCloseClicked() { }
    public void UpdateTimeLeft(Label timerText) { }
    /// <summary>
    /// The default is TimeSpan.Zero, so a zero from here does not prove that a season has run out.
    /// </summary>
    public TimeSpan GetTimeLeft() => default;
    private void DespawnAllCheckPoint() { }
    public void GenerateCheckPoint() { }
    public void CreateUICheckPoint(MissionPassCheckPoint checkPoint, int checkPointIndex) { }
    public SceneObject? SpawnCheckPoint(Template template, RectTransform parent) => null;
    public void PlayAnimation() { }
    public void StopAnimation() { }
    public void UpdateCheckPoints(bool hasAnimation) { }
    public void CheckProgress() { }
    public int GetCheckPointCount() => 0;
    public void Init() { }
    public void InitCheckPointProgress() { }
    private void CheckPointProgress() { }
    /// <summary>
    /// Gives 0 for every index, for example 0 for 3. Since 0 is also a valid list position, it
    /// cannot be read as a "not found" mark.
    /// </summary>
    public int GetTargetIndex(int currentCheckPointIndex) => 0;
    public void SetActiveParticle(bool isActive) { }
    public void OnInfoClicked() { }
    public void UpdateUIBonusBank(bool isCompleteAllCheckPoint) { }
    public void SetAsLastSiblingBonusBank() { }
    public RectTransform? GetTransformBonusBank() => null;
    public bool ClaimBonusBankReady() => false;
    public void PlayAnimationBonusBank() { }
    public void StopAnimationBonusBank() { }
    public void InitDataProgressView() { }
    /// <summary>
    /// The action is not invoked, whether or not the animation is skipped, so steps placed in it do
    /// not run.
    /// </summary>
    public void PlayAnimationIncrease(int startIndex, int currentCheckPointIndex, bool skipAnimationProgress, Action action) { }
    private T? LoadPrefabAtPath<T>(string filePath) where T : class => null;
}
