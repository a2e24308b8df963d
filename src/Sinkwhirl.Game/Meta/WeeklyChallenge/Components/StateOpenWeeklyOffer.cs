using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The popup that opens a bought weekly offer and hands out its rewards. Inert here.</summary>
public class StateOpenWeeklyOffer : GamePopup
{
    public CanvasGroup? rewardCanvasGroup;
    public SceneObject? touchScreen;
    public RectTransform? rewardParent;

    private List<SceneObject>? _rewardUI;

    public override void OnEnter() { }
    public override void OnExit() { }

    public void InitUI() { }
    public void OnClaimClick() { }
}
