/*
 * Keeps the crown images, crown objects and positions of a crown level animation, with calls to
 * play and reset it. Playing does not record the level passed in.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Collections;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The crown levels' animation. Inert here.</summary>
public class CrownRushAnimator : Component
{
    public RectTransform? pointRect;
    public RectTransform? crownRect;
    public Image[]? crownImagesUI;
    public CrownUI[]? crownUIs;
    public int lastestCrownLevel;
    public Vector2[]? originalPos;

    /// <summary>
    /// Gives 0 even when the field lastestCrownLevel holds another value.
    /// </summary>
    public int LastestCrownLevel => 0;

    public void PlayAnimationCrown(int crownLevel, bool instant) { }
    public void ResetAll() { }
    /// <summary>
    /// Null for both values of instant, so check it before stepping.
    /// </summary>
    public IEnumerator? C_PlayAnimationCrown(int crownLevel, bool instant) => null;

    protected override void Awake() { }
    protected override void Start() { }
}
