using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A reward icon with its amount, timer, ribbon and infinity tag. Inert here.</summary>
public class MonoRewardIconHandler : Component
{
    public Image? icon;
    public Label? amountText;
    public Label? timerText;
    public SceneObject? ribbon;
    public SceneObject? infinityTag;
}
