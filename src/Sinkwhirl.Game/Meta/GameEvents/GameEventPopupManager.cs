/*
 * Offers ways to show an event's popup, from a path or from a reference popup, and to hide by
 * event, by popup or all together. Show and Init answer null and the hide methods have empty
 * bodies, so the private collections stay null throughout.
 */
using Sinkwhirl.Engine;
using System.Collections;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Would open and hide the events' popups; nothing is opened here.</summary>
public class GameEventPopupManager : Component
{
    /// <summary>
    /// Reads as null, so a caller must check it before reaching the instance methods.
    /// </summary>
    public static GameEventPopupManager? I => null;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? ShowGameEventPopup;

    /// <summary>Editor-bound: raised by nothing here.</summary>
    public event Action? HideGameEventPopup;

    private List<GameEventPopup>? _currentGameEventPopups;
    private Dictionary<string, GameEventPopup>? _gameEventPopupsCached;
    private Dictionary<GameEventPopup, GameEventPopup>? _gameEventPopupsCached2;

    private GameEventPopup? Init(string popupPath) => null;
    private GameEventPopup? Init(GameEventPopup refPopup) => null;
    public void SetupCurrentGameEventPopup(GameEvent gameEvent, GameEventPopup eventPopup) { }
    public GameEventPopup? Show(GameEvent gameEvent, string popupPath) => null;
    public GameEventPopup? Show(GameEvent gameEvent, GameEventPopup refPopup) => null;
    public void Hide(GameEvent gameEvent) { }
    public void Hide(GameEventPopup gameEventPopup) { }
    public void HideAllPopups(GameEvent gameEvent) { }
    private void HidePopups(List<GameEventPopup> popups) { }
    /// <summary>
    /// Gives a null enumerator rather than an empty one, so calling MoveNext on it unchecked
    /// throws.
    /// </summary>
    public IEnumerator? WaitUntilInitialized(GameEventPopup popup) => null;
    public IEnumerator? WaitUntilReadyToDestroy(GameEventPopup popup) => null;
}
