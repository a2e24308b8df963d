using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The deal panel with its countdown, coins, lives time and items. Inert here.</summary>
public class DealComponentManager : Singleton<DealComponentManager>
{
    public SceneObject? dealPanel;
    public Label? countdownText;
    public Label? coinText;
    public Label? livesTimeText;
    public DealItemDetail[]? dealDetailList;

    public void SetData(DealDetailDto dealDetail) { }
    public void SetDataToUI(DealDetailDto dealDetail) { }
    public void SetEventCountdownTime() { }
}
