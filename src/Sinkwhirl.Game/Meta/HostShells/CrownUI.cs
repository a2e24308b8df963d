/*
 * Keeps one crown's shine timing and effects; starting and stopping leave _shining null and
 * currentTime unchanged.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.UI.Inert;
using System.Collections;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>One crown with its shine. Inert here.</summary>
public class CrownUI : Component
{
    public float duration;
    public SceneObject? shineEffect;
    public LightEffectNoLoop[]? blink;

    private Routine? _shining;
    public float currentTime;

    public void StartAnimation() { }
    public void StopAnimation() { }
    public void ResetShiningLocation() { }
    /// <summary>
    /// The enumerator is null, so there is nothing to step through.
    /// </summary>
    public IEnumerator? C_Shining() => null;
}
