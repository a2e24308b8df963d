/*
 * Declares the pre-booster flight controller: start and destination rectangles, templates and
 * rotating parts on one side, animation calls on the other. The calls are empty or return null, so
 * no object is spawned, moved or released. The private fields keep their defaults, since no method
 * here assigns them.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Flies the pre-level boosters (bomb, fan, extra time) from the popup into the level. Inert here.</summary>
public class PreboosterAnimController : Component
{
    public RectTransform? preBoosterFanPos;
    public RectTransform? preBoosterExtraTimePos;
    public RectTransform? preBoosterBombPos;
    public RectTransform? preBoosterFanDesPos;
    public RectTransform? preBoosterExtraTimeDesPos;
    public RectTransform? preBoosterBombDesPos;
    public RectTransform? horLayoutRect;
    public Template? bombPrefab;
    public Template? extraTimePrefab;
    public Template? fanPrefab;
    public Transform? extraTimeRotObj;
    public Transform? fanBatteryRotObj;
    public Transform? bombContainObj;
    /// <summary>
    /// Stays null, so callbacks are not collected here.
    /// </summary>
    private List<Action>? _animCallbackList;
    private SceneObject? _bomb;
    private SceneObject? _extraTime;
    private SceneObject? _fan;
    private bool _hasPreExtraTime;
    private bool _hasPreLightning;
    private ActionPrebooster[]? _queue;

    /// <summary>
    /// Returns null even when the field preBoosterExtraTimeDesPos is set; the two differ only in
    /// the case of the first letter. The fan property below behaves the same way.
    /// </summary>
    public RectTransform? PreBoosterExtraTimeDesPos => null;
    public RectTransform? PreBoosterFanDesPos => null;

    public void Init() { }
    public void ResetParameter() { }
    /// <summary>
    /// The onDone callback is not invoked and no enumerator comes back, so work that must follow
    /// the animation cannot depend on this call.
    /// </summary>
    public IEnumerator? DoPreBoosterAnimation(Action? onDone) => null;
    /// <summary>
    /// Null for any type, with bombPrefab, fanPrefab and extraTimePrefab left unused.
    /// </summary>
    public SceneObject? SpawnPreBoosterObj(BoosterManager.PreBoosterType type) => null;
    public void DeSpawnFinishAnim() { }
    public void DoMovingAnim(SceneObject? target, RectTransform? destination, float duration) { }
    public void DoEffect(SceneObject? target) { }
    public void DORotateAround(Transform? target, Vector3 center, float duration) { }
    public void DOBounce(Transform? target, float duration) { }
    public void DeSpawnPreBoosterObj(SceneObject? target) { }
}
