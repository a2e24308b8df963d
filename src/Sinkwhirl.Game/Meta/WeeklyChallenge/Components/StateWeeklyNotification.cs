/*
 * Extends GamePopup with the title, text and art of the season notice, while its hooks and click
 * handlers leave all of them as they were set.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge.Components;

/// <summary>The popup that announces a new weekly season. Inert here.</summary>
public class StateWeeklyNotification : GamePopup
{
    public Label? textTitle;
    public Label? textDescription;
    public RectTransform? container;
    public Image? imgBackground;
    public SceneObject? decoration;
    public SceneObject? effect;

    public override void OnEnter() { }
    public override void OnExit() { }

    public void InitUI() { }
    public void OnContinueClicked() { }
    public void OnCloseClicked() { }
    /// <summary>
    /// Does not go through the inherited Open or OnEnter, so it shows nothing.
    /// </summary>
    public void ForceOpen() { }
}
