/*
 * Carries the references and state of a tapping hand, but its methods leave all of them as they
 * are. Starting, stopping and the frame update are empty, so the order of these calls makes no
 * difference.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The tapping hand of the tutorials. Inert here.</summary>
public class TutorialHandController : Component
{
    public SceneObject? tapEffect;
    public Image? image;
    public RectTransform? handRect;
    public RectTransform? parentRect;
    public float moveDuration;
    public Vector3 originHandRot;
    public Vector3 targetHandRot;
    public Camera? camera;

    private Routine? _animation;
    private Sequence? _handSeq;
    private bool _isPlaying;
    private bool _tapFxBoolFlag;
    private Tween? _startAnimTween;

    public void Pre_C_StartAnimation() { }
    /// <summary>
    /// Returns null, not an empty sequence, so a caller that enumerates it directly must check
    /// first.
    /// </summary>
    public IEnumerator? C_StartAnimation() => null;
    public void StopAnimation() { }
    public void DoPointTapFx(Vector3 targetPos) { }

    protected override void Update() { }
}
