using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The game's touches on the profile popup: the no-team text and icon and the close button. Nothing changes here.</summary>
public class SWH_ProfilePopupCustomUI : Component
{
    public string? noTeamText;
    public Sprite? noTeamIcon;
    public Button? closeButton;

    protected override void OnEnable() { }
    protected override void OnDisable() { }

    public static void OnClosePopup() { }
    public static void OnUpdateCustomUI() { }
}
