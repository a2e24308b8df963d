using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>
/// A kind of level play: its ground theme, its popups and its hooks at the start, quit, clear and time-out of a
/// level. The base answers none to every question.
/// </summary>
public abstract class GameModeBase
{
    public abstract GameModeType GameMode { get; }
    public virtual void Initialize() { }
    public abstract MapTheme GetMapTheme();
    public virtual PopupID GetStartPopupID() => default;
    public virtual PopupID GetPausePopupID() => default;
    public virtual PopupID GetCompletePopupID() => default;
    public abstract void SpawnAdditionObject();
    public virtual void StartNewLevel() { }
    public virtual void OnQuitLevel() { }
    public virtual void OnClearLevel() { }
    public virtual void OnLevelTimeOut() { }
}
