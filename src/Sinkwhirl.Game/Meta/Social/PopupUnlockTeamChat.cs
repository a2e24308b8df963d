using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The popup that announces the team chat is unlocked. It opens and hides through the popup stack like every popup.</summary>
public class PopupUnlockTeamChat : GamePopup
{
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);

    public void OnClick_Confirm() { }
    public void OnClick_Close() { }
}
