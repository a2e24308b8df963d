/*
 * Answers the game-mode queries with bonus values, so code holding a GameModeBase gets the bonus
 * theme and popups through virtual dispatch.
 */
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>The bonus level: its own ground theme and its welcome, pause and complete popups.</summary>
public class GModeBonus : GameModeBase
{
    public override GameModeType GameMode => GameModeType.Bonus;
    public override MapTheme GetMapTheme() => MapTheme.Bonus;
    public override PopupID GetStartPopupID() => PopupID.BonusLevelWelcome;
    public override PopupID GetPausePopupID() => PopupID.Pause;
    public override PopupID GetCompletePopupID() => PopupID.BonusLevelComplete;
    /// <summary>
    /// This override and the level hooks below do not call base, so any work GameModeBase does in
    /// them is skipped.
    /// </summary>
    public override void SpawnAdditionObject() { }
    public override void StartNewLevel() { }
    public override void OnQuitLevel() { }
    public override void OnClearLevel() { }
    public override void OnLevelTimeOut() { }
    public void BonusLevelFinished() { }
}
