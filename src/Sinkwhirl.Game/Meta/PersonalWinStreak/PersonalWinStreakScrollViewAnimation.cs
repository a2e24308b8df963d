/*
 * Holds the scroll view, the trigger edges and the tuning values for following a target up or down
 * the ladder. The follow methods and the per-frame LateUpdate are empty, so the content does not
 * move and the tuning values have no effect.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>Scrolls the ladder to follow the avatar. Inert here.</summary>
public class PersonalWinStreakScrollViewAnimation : Component
{
    public ScrollRect? scrollView;
    public RectTransform? content;
    public RectTransform? viewport;

    [Header("Animation")]
    [Tooltip("Off set: The bigger the lower the camera when focus on player")]
    public float offsetYForIncrease;

    [Tooltip("Off set: The bigger the lower the camera when focus on player")]
    public float offsetYForDecrease;

    [Tooltip("How close will the scroll need to be before stopped")]
    public float tolerant;

    [Tooltip("Smooth time ")]
    public float smoothTime;

    [Tooltip("Top and Bot trigger: When player avatar hit will trigger the camera animation")]
    public RectTransform? topTrigger;

    [Tooltip("Top and Bot trigger: When player avatar hit will trigger the camera animation")]
    public RectTransform? bottomTrigger;

    /// <summary>
    /// maxY is meant to be read with enableYLimit, which is false unless set; no method here
    /// applies either.
    /// </summary>
    [Header("Scroll Limits")]
    public float maxY;
    public bool enableYLimit;

    private float offsetY;
    private Vector3 velocity;
    /// <summary>
    /// One flag for all scroll views, and SignalToStopFollow does not set it.
    /// </summary>
    public static bool stopFollow;

    public virtual void MoveToTarget(RectTransform target, bool isIncrease) { }
    /// <summary>
    /// Null, not an empty sequence, so test the result before running it.
    /// </summary>
    public virtual IEnumerator? C_FollowPlayer(RectTransform target, bool isDown) => null;
    public void FollowPlayer(RectTransform target, bool isDown) { }
    public static void SignalToStopFollow() { }
    protected override void LateUpdate() { }
    protected override void OnDisable() { }
}
