using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Removes a UI particle effect after a delay. Inert here.</summary>
public class AutoDestroyUIParticle : Component
{
    public UIParticle? particle;
    public float delay;
}
