using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>The effect of a completed level check point. Inert here.</summary>
public class LevelCheckPointCompleteFx : Component
{
    public ParticleEmitter? effect;
    public Animator? animator;
}
