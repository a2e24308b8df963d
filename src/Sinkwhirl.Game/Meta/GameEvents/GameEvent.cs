/*
 * Sets the contract between a live-ops event and its host. The abstract members make each event
 * supply its identity, configuration, data text and home-screen answers. The virtual ones default
 * to doing nothing, false or null, so an event overrides just the moments it takes part in.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Base of a live-ops event: its popup, its home button and its hooks into the host game. Every hook does nothing here.</summary>
[RequireComponent(typeof(LayoutElement))]
public abstract class GameEvent : GameEventElement
{
    public GameEventPopup? CurrentGameEventPopup;

    protected SceneObject? InHomeButton;

    [HideInEditor]
    public bool isDemoGameEvent;

    [HideInEditor]
    public GameEventPopup? DemoPopup;

    public bool PauseGameMusicOnShow;

    /// <summary>
    /// Private and unassigned, and PlayerPrefs returns null without reading it, so a subclass must
    /// test the store before use.
    /// </summary>
    private GameEventPlayerPrefs? _playerPrefs;

    /// <summary>The event's own store.</summary>
    public GameEventPlayerPrefs? PlayerPrefs => null;

    public abstract GameEventInfo? GameEventType();
    public abstract void FetchConfig();
    /// <summary>
    /// Counterpart of GetData: an event's data crosses as one string, so each subclass must accept
    /// here the format it produces there.
    /// </summary>
    public abstract void SetData(string data);
    public abstract string GetData();
    public virtual void EnterHome(int inHomeCount) { }
    public virtual void RefreshInHomeButton() { }
    public abstract bool IsEnableInHomeUI();
    public abstract bool CheckAutoShow(int inHomeCount);
    /// <summary>
    /// False unless overridden, as with NeedToBackHome, so an event has to opt in to either.
    /// </summary>
    public virtual bool CheckRewardsOnButtonAtHome() => false;
    public virtual bool NeedToBackHome() => false;
    public virtual Sprite? GetInternalItemSprite(string itemID) => null;
    public virtual void IncreaseInternalItem(string itemID, int amount) { }
    public virtual void Show() { }
    public virtual void OnHide() { }
    public virtual void CompleteLevel(Dictionary<string, object> parameters) { }
    public virtual void LevelFail() { }
    public virtual void PlayGame() { }
    public virtual void SaveCurrentGame() { }
    public virtual void RestorePreviousGame() { }
    public virtual void OnAddProgress(string progressType, int valueToAdd) { }
}
