using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The crown rush details popup. It opens through the popup stack like every popup.</summary>
public class StateCrownRushDetails : GamePopup
{
    public void OnCloseClicked() { }
    public void UpdateCrownRushUI() { }

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
}
