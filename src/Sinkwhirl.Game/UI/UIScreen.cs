using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// Base of the screens made at run time from templates registered in <see cref="UIManager"/>. When it starts
/// it wires every button below it (inactive ones too, except those named "NoLogicButton") to
/// <see cref="PlayButtonSound"/> and adapts the nearest canvas scaler to short screens.
/// </summary>
public class UIScreen : Component
{
    /// <summary>Buttons of this name do nothing by themselves and get no click sound.</summary>
    public const string NoLogicButtonName = "NoLogicButton";

    private int priority;

    /// <summary>Run by <see cref="Close"/> with the closing screen.</summary>
    public Action<UIScreen>? OnCloseCallback;

    /// <summary>Set by <see cref="UIManager.Push"/>; a stacked screen leaves the stack when it is destroyed.</summary>
    public bool IsInStack;

    /// <summary>The click sound's name as authored; the sound played is the manager's button click.</summary>
    public string ClickSound = string.Empty;

    /// <summary>An authoring flag of the screen's template; the game does not read it.</summary>
    public bool HideCustomEditor;

    public int Priority
    {
        get => priority;
        set => priority = value;
    }

    protected override void Start()
    {
        var buttons = new List<Button>();
        Owner.GetComponentsInChildren(buttons, includeInactive: true);
        foreach (var button in buttons)
        {
            if (!CheckButtonNeedSound(button)) continue;
            var clicked = button;
            button.Clicked += () => PlayButtonSound(clicked);
        }
        changeResolution();
    }

    /// <summary>Whether a button of this screen gets the click sound.</summary>
    public virtual bool CheckButtonNeedSound(Button button) => button.Owner.Name != NoLogicButtonName;

    /// <summary>Plays the sound of a click on one of this screen's buttons; silent unless a screen says otherwise.</summary>
    public virtual void PlayButtonSound(Button button) { }

    /// <summary>
    /// Makes the UI smaller on screens shorter than 1.7 times their width: the nearest canvas scaler's reference
    /// resolution grows by a fifth.
    /// </summary>
    public void changeResolution()
    {
        var scaler = GetComponentInParent<CanvasScaler>();
        if (scaler is null)
        {
            Log.Info(Owner.Name + " has no canvasScaler");
            return;
        }
        ScreenResolution.Adapt(scaler, ScreenResolution.ScreenChangeRatio, ScreenResolution.ScreenChangeFactor);
    }

    protected override void OnDestroy()
    {
        if (IsInStack) SGame.Instance?.ui?.Pop(this);
    }

    public virtual void Show()
    {
        Log.Info(Owner.Name + "---show");
        Owner.SetActive(true);
    }

    /// <summary>Runs <see cref="OnCloseCallback"/>; the screen itself stays as it is.</summary>
    public virtual void Close()
    {
        OnCloseCallback?.Invoke(this);
        Log.Info("触发关闭");
    }
}
