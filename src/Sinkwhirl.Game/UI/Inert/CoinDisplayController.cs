using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A coin quantity text with fountain and star effects and an increase animation. Inert here.</summary>
public class CoinDisplayController : Component
{
    public Label? quantityText;
    public ParticleEmitter? fountainEffect;
    public ParticleEmitter? starEffect;
    public float increaseDuration;
}
