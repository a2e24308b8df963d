/*
 * Keeps the parts of a tooltip, its starting layout values and its records of spawned rewards and
 * separators. Two Show overloads split the work by content: one takes a text, the other a list of
 * rewards. Neither touches the fields, so the layout values keep whatever was assigned to them.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A tooltip showing a message or a row of rewards beside a point. Inert here.</summary>
public class GameEventToolTip : GameEventElement
{
    private static GameEventToolTip? instance;

    public GameEventRewardTypeList? rewardTypeList;
    public RectTransform? backgroundRect;
    public RectTransform? backgroundTextRect;
    public RectTransform? panelRect;
    public Image? background;
    public Image? backgroundText;
    public Image? arrow;
    public RewardItem? rewardItemTemplate;
    public TVGGameEvent.GridLayoutGroup? grid;
    public Transform? arrowTransform;
    public Label? message;
    public Transform? poolParent;
    /// <summary>
    /// These layout values are structs, so they start at zero rather than null; a zero does not
    /// tell whether a value was ever captured.
    /// </summary>
    public Vector2 initialGridSpacing;
    public Vector2 initialPanelAnchoredPosition;
    public Vector2 initialPanelPivot;
    public Vector2 initialArrowAnchoredPosition;
    public Vector2 initialArrowPivot;
    public Vector2Int initialHorizontalPadding;
    public int MaxRewardInRow;
    public float yOffset;

    [Header("Separator")]
    public bool useSeparator;
    public float gridSpacingForSeparator;
    public Template? separatorTemplate;

    private Sprite? _firstArrowSprite;
    private Sprite? _firstBackgroundSprite;
    private Dictionary<RewardItem, Vector3>? spawnedRewards;
    private Dictionary<SceneObject, Vector3>? spawnedSeparators;

    /// <summary>
    /// Not backed by the instance field: it gives null whatever that field holds.
    /// </summary>
    public static GameEventToolTip? Instance => null;
    public GameEventRewardTypeList? GameEventRewardTypeList => null;

    public void Show(GameEventToolTipPosition positionKind, Vector3 position, string message, bool useSpriteAsset, float scale, (Sprite? Background, Sprite? Arrow) backgroundSprites) { }
    public void Show(GameEventToolTipPosition positionKind, Vector3 position, List<DynamicReward.RewardData> rewards, float scale, bool enableSeparator, (Sprite? Background, Sprite? Arrow) backgroundSprites) { }
    public void UpdateGrid(int rewardCount) { }
    /// <summary>
    /// Null is the one result, so a caller must check it before using the item.
    /// </summary>
    public RewardItem? GetRewardItem() => null;
    public void CheckAndSetPanelBackgroundPosition(Vector3 position, GameEventToolTipPosition positionKind) { }
    /// <summary>
    /// The callback is not invoked, whatever the frame count, and the enumerator is null.
    /// </summary>
    public IEnumerator? WaitForFrames(int frameToWait, Action? callback) => null;
    public void Hide() { }
    public void UpdateSprite((Sprite? Background, Sprite? Arrow) sprites, bool isText) { }
}
