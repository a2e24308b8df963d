/*
 * Carries size, timing and position settings as public fields; Start, Update and DoAnim have empty
 * bodies, so this component neither advances timeCounter nor moves rect.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>The maker library's light effect. Inert here.</summary>
public class LightEffect : Component
{
    /// <summary>
    /// A mutable static, zero by default, that any code could overwrite for all its readers.
    /// </summary>
    public static Vector3 vector3Zero;

    public RectTransform? rect;
    public float randomRange;
    public float minSize;
    public float maxSize;
    public float duration;
    public float loopTime;
    public bool isAnim;
    public Vector2 originalPos;
    public Vector2 temp;
    public float timeCounter;

    public void DoAnim() { }

    protected override void Start() { }
    protected override void Update() { }
}
