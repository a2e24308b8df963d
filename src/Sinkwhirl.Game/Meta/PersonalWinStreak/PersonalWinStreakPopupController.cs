/*
 * Stands between the game event and the popup, holding a reference to each and the handlers for
 * the popup's events. No handler is attached and no popup is created, so GameEvent stays null and
 * IsShowing stays false.
 */
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.PersonalWinStreak;

/// <summary>Opens the win streak's popup. Every operation does nothing here.</summary>
public class PersonalWinStreakPopupController : Component
{
    private PersonalWinStreakConfigSO? _configFile;
    private PersonalWinStreakPopup? _popup;
    public UserProgressData? startUserData;

    /// <summary>
    /// Null regardless of _popup, so callers must check it even after a show call.
    /// </summary>
    public PersonalWinStreakPopup? Popup => null;
    public GEPersonalWinStreakGameEvent? GameEvent { get; private set; }
    public bool IsShowing { get; private set; }

    public void SetGameEvent(GEPersonalWinStreakGameEvent gameEventInit) { }
    private void InitPopup() { }
    private void AddAllListener() { }
    private void RemoveAllListener() { }
    private void OnConclude() { }
    private void OnCloseUI() { }
    private void OnContinueButtonClick() { }
    private void OnDisableEvent() { }
    public void ShowPopupAndTutorial(Action? onCloseCallback, Action? onShowSuccess) { }
    /// <summary>
    /// Neither onShowSuccess nor onCloseCallback is called, so a flow must not wait on them.
    /// </summary>
    public void ShowPopup(Action? onCloseCallback, Action? onShowSuccess) { }
    public void UpdateUIFromDataSocial() { }
    public void DestroyPopup() { }
}
