using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>The light and bobbing title of the crazy deal's home button. Inert here.</summary>
public class RotateCrazyDealLightHomeBtn : Component
{
    public RectTransform? lightRect;
    public RectTransform? titleRect;
    public RectTransform? titlePositionRect;
    public float scale;
    public float rotateSpeedDelay;

    private bool _isPlayingAnim;

    public void Init() { }
    public void TitleMoveUpDownEffect() { }
    public void ResetEffect() { }
}
