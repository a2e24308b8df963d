using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>One crazy deal banner with its countdown, coins, lives and items. Inert here.</summary>
public class BannerPrefabController : Component
{
    public Label? countdownText;
    public Label? coinText;
    public Label? livesText;
    public DealItemDetail[]? dealDetailList;
    public BannerLightRotator? bannerLightRotator;

    public void SetData() { }
    public void SetEventCountdownTime() { }
}
