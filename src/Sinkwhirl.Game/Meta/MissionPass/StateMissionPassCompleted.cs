using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.MissionPass;

/// <summary>The popup of a completed pass, <see cref="PopupID.MissionPassCompleted"/>. It opens and hides through the popup stack like every popup, without sliding.</summary>
public class StateMissionPassCompleted : GamePopup
{
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, false);

    public void OnCloseClicked() { }
}
