using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using System.Collections;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>
/// The pass's message bubble beside a reward. Its waking hook is empty, so it does not register itself as the
/// singleton; a later lookup still finds it. Nothing is shown here.
/// </summary>
public class MissionPassMessage : MonoSingleton<MissionPassMessage>
{
    public RectTransform? rtBackground;
    public RectTransform? rtObjectBackground;
    public SceneObject? objPlusSign;
    public RectTransform? rtArrow;
    public Label? textMessage;
    public SceneObject? objReward;
    public Image? imageReward;
    public Image? imageTimeIcon;
    public Label? textRewardQuantity;
    private Vector2 _topLeftPosition;
    private Vector2 _topRightPosition;
    private Vector2 _bottomLeftPosition;
    private Vector2 _bottomRightPosition;
    public float yOffset;
    public bool isShowed;
    public bool usePlusSign;

    private Routine? _hideRoutine;
    private RectTransform? _currentBackground;
    private int _prevMessGUIId;
    public GridLayoutGroup? gridLayout;
    public List<SceneObject>? listRewardObjectInMessage;

    protected override void Awake() { }
    protected override void LateUpdate() { }

    public void ShowMessage(Transform positionTrans, string message) { }
    public void CheckAndSetPanelBackgroundPosition(Vector3 position) { }
    public void ShowMessageObject(Transform positionTrans, List<RewardData> rewards) { }
    public void HideMessage() { }
    public IEnumerator? C_Update() => null;
    public IEnumerator? CheckAndHideMessage() => null;
}
