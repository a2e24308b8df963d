using Sinkwhirl.Engine;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.HostShells;

/// <summary>The popup of the full-screen tutorials. It opens and hides through the popup stack like every popup.</summary>
public class StateTutorialFullScreen : GamePopup
{
    public static StateTutorialFullScreen? instance;

    public TutorialFullScreen[]? tutorialFullScreen;
    public Action? onComplete;
    public TutorialType tutorialTypeCurrent;

    public void OnEnter(TutorialType tutorialType, Action? onComplete) { }
    public void OnClick_Close() { }

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);

    protected override void Awake() { }

    /// <summary>The full-screen tutorials.</summary>
    public enum TutorialType
    {
        SeasonalLb = 0,
    }
}
