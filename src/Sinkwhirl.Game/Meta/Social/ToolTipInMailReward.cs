/*
 * Holds the visual pieces of a reward tooltip next to two lookups and two coroutine methods that
 * all return null. ShowMessage and ShowMessageObject have empty bodies, so the reward objects,
 * text and icons keep whatever state they had.
 */
using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.GameEvents;
using PassRewardData = Sinkwhirl.Game.Meta.MissionPass.RewardData;
using PassRewardType = Sinkwhirl.Game.Meta.MissionPass.RewardType;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The tooltip of a mail's rewards. Nothing is shown or looked up here.</summary>
public class ToolTipInMailReward : Component
{
    private bool _useInfiniteIcon;
    private bool _useScrollView;
    public bool usePlusSign;
    public ScrollRect? scrollView;
    public RectTransform? rtBackground;
    public RectTransform? rtObjectBackground;
    public SceneObject? objPlusSign;
    public SceneObject? objReward;
    public SceneObject? objTimeIcon;
    public ContentSizeFitter? contentSizeFitter;
    public Image? imageReward;
    public Label? textQuantity;
    public LayoutGroup? layoutGroup;
    public CanvasGroup? scrollBarCanvasGroup;

    private int _prevMessGUIId;
    public List<SceneObject>? listRewardObjectInMessage;

    protected override void Awake() { }

    public void ShowMessage() { }
    /// <summary>
    /// Null is the answer for every name, and it stays distinct from any actual PassRewardType
    /// value.
    /// </summary>
    public PassRewardType? GetRewardTypeByName(string name) => null;
    public void ShowMessageObject(List<PassRewardData> rewards) { }
    /// <summary>
    /// Neither the rewards nor the sprite name is read, so an empty list and a filled one both give
    /// null.
    /// </summary>
    public string? GetRewardPrefixByName(List<GameEventDynamicReward> rewards, string spriteName) => null;
    /// <summary>
    /// Null rather than an empty enumerator, so a caller must test it before calling MoveNext.
    /// </summary>
    public IEnumerator? C_Update() => null;
    public IEnumerator? C_Update1() => null;
}
