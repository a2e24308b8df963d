using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>One reward of the chest opening with its number counter and double effect. Inert here.</summary>
public class RewardElementOpenChest : Component
{
    public Image? icon;
    public NumberCounter? numberCounter;
    public SceneObject? doubleEffect;
}
