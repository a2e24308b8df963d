using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>One floating reward icon: image, double tag, amount text, particles and infinity icon. Inert here.</summary>
public class FloatingRewardPrefab : Component
{
    public Image? image;
    public SceneObject? doubleTag;
    public Label? amountText;
    public ParticleEmitter? particles;
    public Image? infinityIcon;
}
