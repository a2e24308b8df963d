/*
 * Describes a reward panel by its parent, grid and two arrow objects, with calls to show, move and
 * size it. The calls return at once, so neither the panel nor its arrows change with the
 * arguments.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The panel that lists a placement's rewards beside its gift box. Inert here.</summary>
public class TourPanelMessage : Component
{
    public RectTransform? panelParent;
    /// <summary>
    /// The type is qualified with TVGGameEvent, so the field takes that grid type and not another
    /// GridLayoutGroup.
    /// </summary>
    public TVGGameEvent.GridLayoutGroup? grid;
    public int amountRewardSpawn;

    [Header("Arrows")]
    public SceneObject? rightArrow;
    public SceneObject? upArrow;

    private RectTransform? panelRect;
    private List<TourRewardItem>? rewardPrefabsList;

    public virtual void ShowGiftBoxInfo(int placement, Vector3 desPosition, ArrowDirection arrowDirection) { }
    public virtual void MovePanelToPosition(Vector3 destination) { }
    public virtual void AdjustSizeOfPanelBackground(int rewardAmount) { }
    protected override void Awake() { }
    protected override void Start() { }
    protected override void Update() { }

    /// <summary>The side the panel's arrow points to.</summary>
    public enum ArrowDirection
    {
        /// <summary>
        /// Being 0, this is also the value of an ArrowDirection that was never assigned.
        /// </summary>
        Right = 0,
        Up = 1,
    }
}
