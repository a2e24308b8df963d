using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The continue panel of the out-of-box popup: boosters beside the coin price of continuing. Inert here.</summary>
public class ContinueDealPanel : Component
{
    public Image? defaultBackground;
    public SceneObject? boosterPanel;
    public Image? extraTimeIcon;
    public Label? extraTimeAmountText;
    public Image? lightningIcon;
    public Label? lightningAmountText;
    public LayoutGroup? layoutGroup;
    public int paddingLeftForOne;
    public int paddingLeftForTwo;
    public List<Icon>? listIcon;

    public void UpdatePanel(List<(string BoosterName, int Amount)> dealList, int coinToContinue) { }
    public void TurnOnOriginBackground() { }

    protected override void OnDisable() { }

    /// <summary>A booster icon and where it sits.</summary>
    public sealed class Icon
    {
        public Transform? icon;
        public Vector3 iconPos;
    }
}
