using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.UI;

/// <summary>Swaps the particles below it to the material of the current language.</summary>
public sealed class UIParticleLocalization : Component
{
    private readonly List<ParticleEmitter> m_emitters = [];

    /// <summary>Gives every active particle emitter on this object and below it the shared material <paramref name="mat"/>.</summary>
    public void UpdateMaterial(Material mat)
    {
        if (IsDestroyed) return;
        m_emitters.Clear();
        Owner.GetComponentsInChildren(m_emitters);
        foreach (var emitter in m_emitters) emitter.Material = mat;
        m_emitters.Clear();
    }
}
