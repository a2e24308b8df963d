using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The popup that announces the leaderboard is unlocked. It opens and hides through the popup stack like every popup.</summary>
public class PopupUnlockLeaderboard : GamePopup
{
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, false);

    public void OnClick_Confirm() { }
    public void OnClick_Close() { }
}
