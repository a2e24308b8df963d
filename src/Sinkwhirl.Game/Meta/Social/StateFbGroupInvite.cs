using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The popup that invites the player to the fan group. It opens and hides through the popup stack; its conditions answer no.</summary>
public class StateFbGroupInvite : GamePopup
{
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);

    public void OnMaybeLaterClick() { }
    public void OnClickJoinFacebookGroupInvite() { }
    public static bool CheckConditionToShow() => false;
    public static void OnResetData() { }
}
