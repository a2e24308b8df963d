using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Stretches the shadow distance as the hole grows. Inert here.</summary>
public class ShadowDistanceController : Component
{
    public float baseShadowDistance;
    public float maxShadowDistance;

    public void Initialise() { }
    public void UpdateShadowDistance(float ratio) { }
}
