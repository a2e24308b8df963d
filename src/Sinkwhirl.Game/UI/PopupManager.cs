using System.Collections;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The scene's popups by id and the ordered list of open ones, the last in front. Opening covers the front popup
/// (it stays visible but cannot be used); closing can bring the last open popup back to the front, replaying its
/// show animation. Every registered popup starts hidden.
/// </summary>
public sealed class PopupManager : MonoSingleton<PopupManager>
{
    public DictIDPopup[]? popups;

    private readonly Dictionary<PopupID, GamePopup> _popupRefs = [];
    private readonly List<GamePopup> _activePopups = [];
    private GamePopup? _currentFrontPopup;
    // Nothing connects a dynamic popup list in this game.
    private readonly DynamicPopupConfigs? _dynamicPopupConfigs = null;

    public GamePopup? CurrentFrontPopup => _currentFrontPopup;

    public DynamicPopupConfigs? DynamicPopupConfigs => _dynamicPopupConfigs;

    public int PopupCount => _activePopups.Count;

    protected override void Start()
    {
        _activePopups.Clear();
        _popupRefs.Clear();
        if (popups is null) return;
        foreach (var entry in popups)
        {
            if (entry?.value is not { } popup || !popup.IsAlive()) continue;
            _popupRefs[entry.key] = popup;
            popup.SetId(entry.key);
            popup.Init();
            popup.OnExit(false, false);
        }
    }

    /// <summary>Opens the popup of <paramref name="id"/> in front; false when no popup answers to it.</summary>
    public bool LoadPopup(PopupID id)
    {
        if (!_popupRefs.TryGetValue(id, out var popup)) return false;
        _currentFrontPopup?.OnBecameEclipsed();
        if (!_activePopups.Contains(popup)) _activePopups.Add(popup);
        _currentFrontPopup = popup;
        StartRoutine(C_OpenPopup(popup));
        return true;
    }

    /// <summary>
    /// Closes the open popup of <paramref name="id"/>; with <paramref name="showPreviousPopup"/> the last popup
    /// still open is entered again and put in front, whether or not the closed one was in front.
    /// </summary>
    public bool ClosePopup(PopupID id, bool showPreviousPopup)
    {
        if (!_popupRefs.TryGetValue(id, out var popup) || !_activePopups.Remove(popup)) return false;
        StartRoutine(C_ExitPopup(popup));
        if (showPreviousPopup && _activePopups.Count > 0)
        {
            _currentFrontPopup = _activePopups[^1];
            _currentFrontPopup.OnEnter(true, false);
            return true;
        }
        _currentFrontPopup = null;
        return true;
    }

    public void CloseAllPopups()
    {
        while (_activePopups.Count > 0) ClosePopup(_activePopups[0].ID, false);
        _currentFrontPopup = null;
    }

    /// <summary>Shows a popup without touching the list of open popups or the front popup.</summary>
    public bool LoadPopupNotHidePreviousPopup(PopupID id)
    {
        if (!_popupRefs.TryGetValue(id, out var popup)) return false;
        popup.OnEnter(true, false);
        return true;
    }

    public void OpenPopupShop() => LoadPopup(PopupID.Shop);

    public bool IsPopupActive(PopupID id) => _popupRefs.TryGetValue(id, out var popup) && _activePopups.Contains(popup);

    public bool IsPopupAny() => _activePopups.Count > 0;

    public T? GetPopup<T>(PopupID id) where T : GamePopup => _popupRefs.TryGetValue(id, out var popup) ? popup as T : null;

    public bool InitDynamicPopup(PopupID id) => _dynamicPopupConfigs is not null && _popupRefs.ContainsKey(id);

    private static IEnumerator C_OpenPopup(GamePopup popup)
    {
        if (!popup.IsAlive()) yield break;
        popup.OnEnter(true, false);
        yield return Wait.Seconds(popup.DurationIn);
    }

    private static IEnumerator C_ExitPopup(GamePopup popup)
    {
        if (!popup.IsAlive()) yield break;
        popup.OnExit(true, false);
        yield return Wait.Seconds(popup.DurationOut);
    }
}
