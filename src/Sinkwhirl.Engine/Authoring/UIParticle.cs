namespace Sinkwhirl.Engine.Authoring;

/// <summary>A particle effect drawn inside a canvas, as the editor describes it. It holds its settings and draws nothing.</summary>
public sealed class UIParticle : Component
{
    public float Scale { get; set; } = 1f;
    public bool PlayOnAwake { get; set; }
}
