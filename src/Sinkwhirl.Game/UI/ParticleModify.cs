using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Game.UI;

/// <summary>Tints a set of particle emitters, each through a material of its own.</summary>
public sealed class ParticleModify : Component
{
    public ParticleEmitter?[] PsrColorNeedSets = [];

    private readonly HashSet<ParticleEmitter> m_ownsMaterial = [];

    public void SetColor(Color color)
    {
        foreach (var emitter in PsrColorNeedSets)
        {
            if (emitter is null) continue;
            // The first tint copies the shared material, so other emitters keep their colour.
            var material = emitter.Material is { } shared && m_ownsMaterial.Contains(emitter) ? shared : emitter.Material?.Clone() ?? new Material(name: "ParticleTint");
            material.Color = color;
            emitter.Material = material;
            m_ownsMaterial.Add(emitter);
        }
    }
}
