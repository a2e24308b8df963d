using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;
using System.Numerics;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>The popup that holds the live-ops event screens. It opens and hides through the popup stack like every popup.</summary>
public class StateGameEventSystem : GamePopup
{
    public static StateGameEventSystem? instance;

    public RectTransform? canvasRect;
    public CanvasScaler? canvasScaler;
    public Template? claimAllRewardCanvasTemplate;
    public Vector2[]? refResolutions;

    public void ShowState() { }
    public void HideState() { }
    public void BounceAnim() { }
    public bool IsAnyPopupShowing() => false;
    public void SetResolution(int index) { }

    /// <summary>Opens as every popup does, never sliding.</summary>
    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, false);
}
