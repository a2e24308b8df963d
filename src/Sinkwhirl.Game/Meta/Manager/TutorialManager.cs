/*
 * Offers callers the full set of booster tutorial calls, yet none of them changes anything: the
 * methods are empty, the flags read false and the current-booster properties read null whatever is
 * assigned. Calls that look ordered, such as assigning buttons, then checking, then turning off,
 * therefore don't depend on one another here. Of the state declared here, only the public view
 * references can be set from outside. The type still affects its base class, whose waking,
 * enabling and disabling hooks it replaces with empty ones.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Gameplay.Inert;
using Sinkwhirl.Game.Meta.HostShells;
using Sinkwhirl.Game.UI.Inert;
using Sinkwhirl.Game.UI.Shells;

namespace Sinkwhirl.Game.Meta.Manager;

/// <summary>The pre-level and in-level booster tutorials and the first-level texts. Its own empty waking hook keeps it from registering as its singleton instance; a later lookup still finds it.</summary>
public class TutorialManager : MonoSingleton<TutorialManager>, IReactOnState
{
    public TutorialBoxCollider? tutorialBoxTemplate;
    public Label? preLevelDescriptionText;
    public Label? preLevelDescriptionTextLeft;
    public SceneObject? preLevelDescriptionObject;
    public SceneObject? preLevelDescriptionObjectLeft;
    public Label? inLevelDescriptionText;
    public Label? inLevelDescriptionTextLeft;
    public SceneObject? inLevelDescriptionObject;
    public SceneObject? inLevelDescriptionObjectLeft;
    public SceneObject? preLevelHand;
    public SceneObject? inLevelHand;
    public SceneObject? preLevelArrow;
    public SceneObject? inLevelArrow;
    public SceneObject? preLevelCover;
    public SceneObject? inLevelCover;
    public SceneObject? preLevelPanel;
    public SceneObject? inLevelPanel;
    public SceneObject? tapEffect;
    public SceneObject? freePreBoosterTag;
    public SceneObject? freeBoosterTag;
    public SceneObject[]? boosterPlacements;
    public SceneObject? fanPlacement;
    public RectTextComponent? tutorialBoxRect;
    public RectTextComponent? descriptionBelowBoxRect;
    public TutorialHandController? tutorialHandCtrl;
    public SceneObject? handObject;
    public TextBubble? textBubble;
    public SceneObject? hand;
    public SceneObject? highlight;
    public Image? coverImage;

    private Dictionary<SceneObject, BaseLockableButton>? _buttonLockableDict;
    private SceneObject? _currentBoost;
    private SceneObject? _currentPreBoost;
    private int _currentBoosterSiblingIndex;
    private bool _inGameTut;
    private bool _isBoostTutLeft;
    private bool _isDoneText;
    private bool _isDoneText2;
    private bool _isPreTutLeft;
    private bool _isStartTutorial;
    private bool _needSubscribeEvent;
    private bool _preTut;
    private Sequence? _mainSeq;
    private List<int>? _preTutLevel;
    private List<int>? _tutLevel;
    private List<BaseInGameBoosterButton>? boostersList;
    private List<PreBoosterButton>? preBoosters;
    private TutorialBoxCollider? tutorialBoxComponent;

    /// <summary>
    /// The setter discards its value: after PreTut = true the getter still returns false. Tut
    /// behaves the same way, so a loop that waits for either to become true would not end.
    /// </summary>
    public bool PreTut { get => false; set { } }
    public bool Tut { get => false; set { } }
    /// <summary>
    /// Stays false after StartTutorialNewVersion as well, since that method is empty and this
    /// getter is a constant.
    /// </summary>
    public bool IsStartTutorial => false;
    /// <summary>
    /// Reads null even straight after an assignment, so a caller must check it before use and keep
    /// its own reference if it needs the object later.
    /// </summary>
    public SceneObject? CurrentPreBoost { get => null; set { } }
    public SceneObject? CurrentBoost { get => null; set { } }

    /// <summary>
    /// Virtual, so a derived class can answer a state change; this body ignores both states,
    /// whether they differ or are equal.
    /// </summary>
    public virtual void ReactOnState(GamePlayState prev, GamePlayState curr) { }

    /// <summary>
    /// The list is neither read nor kept, so null, empty and full lists have the same result and no
    /// button changes.
    /// </summary>
    public void AssignPreBoosterTutData(List<PreBoosterButton> preBoosterButtons) { }
    public void AssignBoosterTutData(List<BaseInGameBoosterButton> inGameBoosterButtons) { }
    public void CheckPreTutorial() { }
    public void CheckPreTutorialFail() { }
    public void TurnOffPreTut() { }
    /// <summary>
    /// A constant, so a caller that branches on it takes its false path whatever buttons were
    /// assigned before.
    /// </summary>
    public bool CheckUnlockBooster() => false;
    public void CheckTutorial() { }
    public void TurnOffTut() { }
    public void FreezeTurnOffTut() { }
    public void MoveTut(RectTransform target) { }
    public void OnEnterCheckTutorialLvl1() { }
    public void OnExitCheckTutorialLvl1() { }
    public void SetupTutorialFirstLevelTxt() { }
    public void SetupTutorialSecondLevelTxt() { }
    public void TurnOffAllFirstTutText() { }
    public void StartTutorialNewVersion() { }
    public void SetupTutorialWalls() { }
    public void EndTutorialWalls() { }
    public void CompleteTutLv1() { }
    public void MovePreTut(RectTransform target) { }
    /// <summary>
    /// Returns at once without starting a tween, so a duration of 0 and one of 5 behave alike and
    /// endValue is not applied.
    /// </summary>
    public void TutorialGuideFade(float duration, float endValue) { }
    public void DoScaleInPopup(RectTransform rectangle, float duration) { }
    public void ResetTutComponents() { }

    /// <summary>
    /// Has no base.Awake call; adding one would run the base's waking work for this type too, and
    /// with it the registration that the summary rules out.
    /// </summary>
    protected override void Awake() { }
    /// <summary>
    /// Subscribes to nothing, so OnDisable has nothing to undo; work added to one of the two needs
    /// its counterpart in the other.
    /// </summary>
    protected override void OnEnable() { }
    protected override void OnDisable() { }
}
