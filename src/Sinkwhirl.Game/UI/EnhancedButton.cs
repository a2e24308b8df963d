using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Services;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The game's animated button. A click plays the button-click sound and, when asked, a content animation. Its
/// animator (on the button's own object) holds the standard look in layer 1 and the show and hide animations
/// from the left, the right, the top and the centre in layers 2 to 5, driven by the bool "show" and the
/// triggers "QuickShow" and "QuickHide"; only the layer of <see cref="showType"/> counts. Every state change
/// cross-fades all of the button's graphics to the state's colour in real time, so the fade runs while the game
/// is paused; a hidden button that is disabled fades to its normal colour rather than the disabled one.
/// </summary>
public class EnhancedButton : Button
{
    public const string ShowParameter = "show";
    public const string QuickShowTrigger = "QuickShow";
    public const string QuickHideTrigger = "QuickHide";
    public const string PressedParameter = "pressed";

    /// <summary>The animator's float that blends the normal look.</summary>
    public static readonly string NormalBlend = "NormalBlend";

    private const int StandardLookLayer = 1;

    private readonly List<Graphic> m_graphics = [];
    private bool m_isHide;
    private bool m_canShow = true;

    /// <summary>The sound's name as authored; the click plays the button-click sound.</summary>
    public string soundName = "按钮";

    /// <summary>The volume as authored; the sound table's volume is used.</summary>
    public float soundVolume = 0.75f;

    public bool playSoundOnClick = true;
    public ButtonShowType showType = ButtonShowType.Default;

    /// <summary>Drive the press look through <see cref="customAnimator"/> instead of the standard transition.</summary>
    public bool enableCustomAnimation;

    /// <summary>Hears the bool "pressed" when <see cref="enableCustomAnimation"/> is on.</summary>
    public Animator? customAnimator;

    public bool hasContentAnimation;
    public Animator? contentAnimator;

    /// <summary>The state played from its start on <see cref="contentAnimator"/> at every click.</summary>
    public string contentAnimationName = string.Empty;

    public event Action? onBeginShow;
    public event Action? onBeginHide;

    /// <summary>The animator on the button's own object, or null.</summary>
    public Animator? Animator { get; private set; }

    /// <summary>True after <see cref="Hide"/>, false after <see cref="Show"/> (also when showing was refused).</summary>
    public bool IsHidden => m_isHide;

    /// <summary>Whether <see cref="Show"/> may show the button.</summary>
    public bool CanShow => m_canShow;

    protected override void Awake()
    {
        base.Awake();
        Clicked += OnClick;
        SetUpAnimator();
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        SetUpAnimator();
    }

    protected override void Start()
    {
        base.Start();
        SetUpAnimator();
    }

    public void Show()
    {
        m_isHide = false;
        if (!m_canShow) return;
        onBeginShow?.Invoke();
        Interactable = true;
        Animator?.SetBool(ShowParameter, true);
    }

    public void ShowQuick()
    {
        m_isHide = false;
        if (!m_canShow) return;
        onBeginShow?.Invoke();
        Interactable = true;
        Animator?.SetTrigger(QuickShowTrigger);
    }

    public void Hide()
    {
        m_isHide = true;
        onBeginHide?.Invoke();
        Interactable = false;
        Animator?.SetBool(ShowParameter, false);
    }

    public void HideQuick()
    {
        m_isHide = true;
        onBeginHide?.Invoke();
        Interactable = false;
        Animator?.SetTrigger(QuickHideTrigger);
    }

    /// <summary>Allows or forbids showing; a button that is not hidden is shown again (which does nothing when forbidden).</summary>
    public void SetCanShow(bool can)
    {
        m_canShow = can;
        if (!m_isHide) Show();
    }

    public void SetNormalBlend(float value) => Animator?.SetFloat(NormalBlend, value);

    /// <summary>Tweens the animator's "NormalBlend" from its current value to <paramref name="target"/>; null without an animator.</summary>
    public ValueTween<float>? DoSetNormalBlend(float target, float duration)
    {
        var animator = Animator;
        if (animator is null) return null;
        var tween = Tween.To(() => animator.GetFloat(NormalBlend), v => animator.SetFloat(NormalBlend, v), target, duration);
        tween.SetTarget(this).BindTo(Owner);
        return tween;
    }

    protected override void DoStateTransition(SelectionState state, bool instant)
    {
        if (!enableCustomAnimation) base.DoStateTransition(state, instant);
        else customAnimator?.SetBool(PressedParameter, state == SelectionState.Pressed);

        var colors = Colors;
        var color = state switch
        {
            SelectionState.Normal => colors.Normal,
            SelectionState.Highlighted => colors.Highlighted,
            SelectionState.Pressed => colors.Pressed,
            SelectionState.Selected => colors.Selected,
            SelectionState.Disabled => m_isHide ? colors.Normal : colors.Disabled,
            _ => Engine.Color.White,
        };
        GraphicTint.CrossFadeAll(Owner, m_graphics, color, instant ? 0f : colors.FadeDuration);
    }

    private void OnClick()
    {
        if (playSoundOnClick) AudioManager.Instance?.PlaySound(SoundType.Button_Click);
        if (hasContentAnimation && contentAnimator is not null && !string.IsNullOrEmpty(contentAnimationName))
            contentAnimator.Play(contentAnimationName, 0);
    }

    /// <summary>Weights the animator's layers: the standard look unless a custom animation drives it, and the show layer of <see cref="showType"/>.</summary>
    private void SetUpAnimator()
    {
        Animator = GetComponent<Animator>();
        if (Animator is null) return;
        Animator.SetLayerWeight(StandardLookLayer, enableCustomAnimation ? 0f : 1f);
        for (int layer = 2; layer <= 5; layer++) Animator.SetLayerWeight(layer, 0f);
        int shown = ShowLayer(showType);
        if (shown > 0) Animator.SetLayerWeight(shown, 1f);
    }

    /// <summary>The animator layer that shows and hides the button from a side; 0 for none.</summary>
    public static int ShowLayer(ButtonShowType type) => type switch
    {
        ButtonShowType.LeftSide => 2,
        ButtonShowType.RightSide => 3,
        ButtonShowType.TopSide => 4,
        ButtonShowType.Center => 5,
        _ => 0,
    };
}
