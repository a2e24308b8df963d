using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The settings asset of the run-time screens: it holds their templates, makes a screen by its type, adapts
/// the new screen's canvas scaler to wide screens, and keeps a stack of screens registered as stacked.
/// </summary>
public sealed class UIManager
{
    /// <summary>The screen templates, searched in order.</summary>
    public List<UIScreenTemplate?> UIScreenPrefabs = [];

    /// <summary>Templates of an alternative theme; not consulted.</summary>
    public List<Template?> TempUIScreenPrefabs = [];

    public List<UIScreen> UIStack = [];

    public void Init() => UIStack.Clear();

    /// <summary>Makes the loading screen from its template, without button sounds; null when there is none.</summary>
    public UILoadingScreen? ShowLoadingScreen() => ShowPopScreen<UILoadingScreen>(null, installButtonSound: false);

    /// <summary>
    /// Makes a screen of type <typeparamref name="T"/> from its template under <paramref name="parent"/> (at the
    /// scene root when null), gives its buttons the click sound when asked, adapts its canvas scaler and returns
    /// it; null when no template makes that screen. The screen is not put on the stack.
    /// </summary>
    public T? ShowPopScreen<T>(Transform? parent = null, bool installButtonSound = true) where T : UIScreen
    {
        var prefab = GetScreenPrefab<T>();
        if (prefab is null) return null;
        var obj = EngineObject.Instantiate(prefab.Template, parent);
        obj.Name = prefab.Template.Name;
        var screen = obj.GetComponent<T>()
            ?? throw new InvalidOperationException($"{prefab.Template} is registered as a {prefab.ScreenType.Name} but puts no {typeof(T).Name} on its root.");
        if (installButtonSound)
        {
            var buttons = new List<Button>();
            obj.GetComponentsInChildren(buttons, includeInactive: true);
            foreach (var button in buttons) button.Clicked += PlayButtonSound;
        }
        ChangeResolution(obj);
        return screen;
    }

    /// <summary>The first registered template whose screen is a <typeparamref name="T"/>, or null.</summary>
    public UIScreenTemplate? GetScreenPrefab<T>() where T : UIScreen
    {
        foreach (var prefab in UIScreenPrefabs)
            if (prefab is not null && typeof(T).IsAssignableFrom(prefab.ScreenType)) return prefab;
        return null;
    }

    /// <summary>
    /// Makes the UI smaller on screens shorter than 1.6 times their width: the canvas scaler on
    /// <paramref name="ui"/> itself gets a reference resolution half as large again. Nothing without a scaler.
    /// </summary>
    public void ChangeResolution(SceneObject ui)
    {
        var scaler = ui.GetComponent<CanvasScaler>();
        if (scaler is null) return;
        ScreenResolution.Adapt(scaler, ScreenResolution.ManagerChangeRatio, ScreenResolution.ManagerChangeFactor);
    }

    public void PlayButtonSound() => AudioManager.Instance?.PlaySound(SoundType.Button_Click);

    public void Push(UIScreen screen)
    {
        screen.IsInStack = true;
        UIStack.Add(screen);
    }

    public void Pop(UIScreen screen)
    {
        RemoveDestroyed();
        UIStack.Remove(screen);
    }

    public void Pop<T>() where T : UIScreen
    {
        var screen = Find<T>();
        if (screen is not null) Pop(screen);
    }

    /// <summary>The first stacked screen of type <typeparamref name="T"/>, or null.</summary>
    public T? Get<T>() where T : UIScreen
    {
        RemoveDestroyed();
        return Find<T>();
    }

    public void HideAll() => SetAllActive(false);

    public void ShowAll() => SetAllActive(true);

    private void SetAllActive(bool active)
    {
        RemoveDestroyed();
        foreach (var screen in UIStack) screen.Owner.SetActive(active);
    }

    private T? Find<T>() where T : UIScreen
    {
        foreach (var screen in UIStack)
            if (screen is T match) return match;
        return null;
    }

    private void RemoveDestroyed() => UIStack.RemoveAll(static s => !s.IsAlive());
}
