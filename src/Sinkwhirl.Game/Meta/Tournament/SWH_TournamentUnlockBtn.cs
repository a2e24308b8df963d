using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using System.Collections;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The unlock animation of the tournament's home button. Its start routine gives nothing here.</summary>
public class SWH_TournamentUnlockBtn : Component
{
    public SceneObject? unlockButtonPart;
    public Animator? unlockAnimation;

    /// <summary>The start hook, written as a routine; the engine runs its own empty start hook, and this gives none.</summary>
    protected new IEnumerator? Start() => null;
}
