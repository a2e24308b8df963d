/*
 * Models a tutorial page whose open, close and effect calls have empty bodies, so none of them
 * changes isOpening.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>A full-screen tutorial page. Inert here.</summary>
public class TutorialFullScreen : Component
{
    public static bool isOpening;

    public List<Transform>? listScale;
    public UIParticle[]? effects;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? onCompleteEvent;

    public Action? onComplete;

    /// <summary>
    /// The parameter hides the field of the same name; the field stays unchanged and neither is
    /// invoked.
    /// </summary>
    public void OnEnter(Action? onComplete) { }
    public void OnExit() { }
    public void OnCloseClicked() { }
    public void PlayFx() { }
    public void ResetFx() { }
}
