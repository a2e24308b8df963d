/*
 * Declares an overlay that plays a batch of rewards from a given position, with one
 * GameEventFloatingRewardItem per reward as the unit to spawn. PlayAnimation does not reach the
 * spawning methods, and both prefab methods return null, so no item appears. Instance is null as
 * well.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Won rewards floating up from where they were won. Inert here.</summary>
public class GameEventFloatingReward : GameEventElement
{
    private static GameEventFloatingReward? _instance;

    public Canvas? canvas;
    public GraphicRaycaster? raycaster;
    public Image? overlay;
    public List<GameEventFloatingRewardItem>? _floatingRewards;
    public float _radius;
    public float _yOffset;
    public GameEventClaimingRewardPosition? customPosition;

    private int _animationCount;
    private GameEventFloatingRewardItem? _prefabGameEventFloatingRewardItem;

    public static GameEventFloatingReward? Instance => null;

    public virtual void PlayAnimation(GameEvent gameEvent, List<DynamicReward.RewardData> rewards, Vector3 position, bool hasOverlay, int bonus, bool useLocalPosition, object? addData) { }
    public virtual void HideAnimation() { }
    /// <summary>
    /// The setAction callback is not invoked, so work placed in it does not happen.
    /// </summary>
    public virtual void SpawnFloatingReward(DynamicReward.RewardData rewardData, Vector3 position, Action? setAction, int bonus, bool useLocalPosition) { }
    public virtual GameEventFloatingRewardItem? GetPrefab() => null;
    public virtual GameEventFloatingRewardItem? SpawnPrefab() => null;

    [EditorMenu("Play Test Animation")]
    public virtual void PlayTestAnimation() { }

    /// <summary>
    /// Returns null rather than an empty sequence, so a caller must test it before stepping through
    /// it.
    /// </summary>
    public IEnumerator? CFloatingReward() => null;

    /// <summary>
    /// Ignores its arguments and gives the zero vector: center (5, 5, 0) with radius 2 still yields
    /// (0, 0, 0).
    /// </summary>
    public static Vector3 GetPositionInCircle(Vector3 center, float radius, float angle) => default;
}
