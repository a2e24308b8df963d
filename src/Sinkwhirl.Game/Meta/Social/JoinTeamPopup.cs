using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The home screen's invitation to join a team; not a popup of the popup stack. Nothing opens here.</summary>
public class JoinTeamPopup : Component
{
    public RectTransform? movablePanel;
    public Image? background;
    public float durationIn;
    public float durationOut;

    protected override void OnEnable() { }

    public void OpenPopup(float delayCall) { }
    public void PressJoinButton() { }
}
