/*
 * Supplies the join screen's show, hide and button calls on top of TourPopupState, which holds the
 * overlay and the IsShowing flag. The calls leave both as they were.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.Tournament;

/// <summary>The join screen of the tournament popup. Inert here.</summary>
public class TourJoinScene : TourPopupState
{
    public Button? joinButton;
    public Action? OnOpenLeaderboardFromJoin;

    protected override void Start() { }
    protected override void OnDestroy() { }
    public virtual void HideJoinScreen() { }
    public virtual void HideJoinScreenWithButton() { }
    /// <summary>
    /// Returns without invoking callback, so null is accepted.
    /// </summary>
    public virtual void HideJoinScreenWithCallback(Action? callback) { }
    public virtual void ShowJoinScreen() { }
    public void AddMethodToButtonJoin(Action method) { }
}
