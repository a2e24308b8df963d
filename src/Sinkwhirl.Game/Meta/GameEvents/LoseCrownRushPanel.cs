using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI.Inert;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The warning that leaving a level loses the crown rush. Inert here.</summary>
public class LoseCrownRushPanel : Component
{
    public SceneObject? meritBonusObject;

    [Header("Booster Texts")]
    public Label[]? boosterAmountTxt;

    [Header("Crown Rush Icon")]
    public Image? crownRushIcon;

    public SpriteHolder? crownSprite;

    public void TurnOnLoseCrownRushPanel() { }
    public void HideLoseWarning() { }
}
