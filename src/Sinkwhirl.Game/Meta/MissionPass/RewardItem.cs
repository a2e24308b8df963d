using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>One reward's icon and quantity in the pass's lists. Nothing is shown here.</summary>
public class RewardItem : Component
{
    public Image? imageIcon;
    public Label? textQuantity;

    private MissionPassSpriteManager? _missionPassSpriteManager;

    public void InitUI(RewardData rewardData) { }
    public void SetActive(bool isActive) { }
}
