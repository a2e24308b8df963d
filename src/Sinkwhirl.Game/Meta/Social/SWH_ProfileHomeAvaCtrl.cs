using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The player's avatar on the home screen. Pressing it does nothing here.</summary>
public class SWH_ProfileHomeAvaCtrl : Component
{
    public SWH_ProfileTutorialCtrl? profileTutorialCtrl;

    protected override void OnEnable() { }

    public void OnClickAvatarBtn() { }
}
