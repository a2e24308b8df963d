using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// One goal card: the prop's icon and how many are still to eat, with a face that flips from its back to its
/// front, a slide into its slot, a punch on every eat and a tick when done. A flip turns the card edge-on by
/// squeezing it across, swaps the face, and opens it again.
/// </summary>
public sealed partial class GoalCard : Component
{

    public Label? quantity;
    public Image? iconImage;
    public Image? fullImage;
    public Sprite? front, back, hardBack, superBack;
    public Image? tick;
    public ParticleEmitter? collectedParticle;
    public float moveDuration = 0.35f;

    private int qtity;
    private string _uniqueID = "";
    private LevelDifficulty _levelDifficulty = LevelDifficulty.Normal;
    private bool isMoving;
    private bool isFlipping;
    private bool isTicking;
    private TweenHandle movingTween;
    private Action? m_moveCallback;
    private Action? m_onMoveComplete;
    private TweenHandle flipSequence;
    private Action? m_flipCallback;
    private bool m_flipShowsFront;
    private Action? m_onFlipTurned;
    private Action? m_onFlipDone;
    private RectTransform? m_rect;
    private const float IconPunchDuration = 0.3f;
    private const float IconPunchStrength = 0.2f;
    private TweenHandle m_iconPunch;

    public RectTransform Rect => m_rect ??= GetComponent<RectTransform>()
        ?? throw new InvalidOperationException($"Goal card '{Name}' needs a RectTransform.");

    public Image? IconImage => iconImage;
    public Sprite? Back => back;
    public float MoveDuration => moveDuration;
    public string UniqueID => _uniqueID;
    public bool IsMoving => isMoving;
    public bool IsFlipping => isFlipping;
    public bool IsTicking => isTicking;

    /// <summary>The count still to eat; it may go below zero. Writing it refreshes the label.</summary>
    public int Qtity
    {
        get => qtity;
        set
        {
            qtity = value;
            UpdateQuantity();
        }
    }

    public void Init(string uid)
    {
        _uniqueID = uid ?? throw new ArgumentNullException(nameof(uid));
        Sprite? icon = Shell.Sinkwhirl.PropIcons?.GetSprite(uid);
        if (icon is not null && iconImage is not null) iconImage.Sprite = icon;
        tick?.Owner.SetActive(false);
        isTicking = false;
    }

    public void ShowBack(LevelDifficulty difficulty)
    {
        if (fullImage is not null) fullImage.Sprite = difficulty switch
        {
            LevelDifficulty.Hard => hardBack,
            LevelDifficulty.Super => superBack,
            _ => back,
        };
        quantity?.Owner.SetActive(false);
        iconImage?.Owner.SetActive(false);
        tick?.Owner.SetActive(false);
    }

    public void ShowFront()
    {
        if (fullImage is not null) fullImage.Sprite = front;
        iconImage?.Owner.SetActive(true);
        quantity?.Owner.SetActive(!isTicking);
        tick?.Owner.SetActive(isTicking);
    }

    public void ShowTick(float duration = 0f, bool isShow = true)
    {
        isTicking = true;
        quantity?.Owner.SetActive(false);
        tick?.Owner.SetActive(true);
    }

    public void UpdateQuantity()
    {
        if (quantity is not null) quantity.Text = qtity.ToString(CultureInfo.InvariantCulture);
    }

    /// <summary>Bursts the collected particles and gives the icon a short punch of its scale, unless one is running.</summary>
    public void PunchIcon()
    {
        collectedParticle?.Burst(12);
        if (iconImage is null || m_iconPunch.IsActive) return;
        // It plays on every eat: recycled, so eating makes nothing new.
        m_iconPunch = iconImage.Transform.TweenPunchScale(new Vector3(IconPunchStrength), IconPunchDuration, vibrato: 1, elasticity: 0.5f)
            .SetEase(Ease.OutBack)
            .SetRecyclable();
    }

    /// <summary>Slides the card to <paramref name="dest"/> in its parent; a new slide replaces a running one.</summary>
    public void MoveToPos(Vector2 dest, Action? callBack = null, bool flip = false)
    {
        movingTween.Kill();
        isMoving = true;
        m_moveCallback = callBack;
        // Cards slide every time one completes: the slide is recycled and its end handler made once per card.
        movingTween = Rect.TweenAnchoredMove(dest, moveDuration)
            .SetEase(Ease.OutBack)
            .BindTo(this)
            .OnComplete(m_onMoveComplete ??= OnMoveComplete)
            .SetRecyclable();
    }

    private void OnMoveComplete()
    {
        isMoving = false;
        var callBack = m_moveCallback;
        m_moveCallback = null;
        callBack?.Invoke();
    }

    /// <summary>Turns the card edge-on, shows its front (or its back), and turns it face-on again.</summary>
    public void DoFlip(Action? callBack, bool needShowFont, float backFlipTime)
    {
        flipSequence.Kill();
        isFlipping = true;
        m_flipCallback = callBack;
        m_flipShowsFront = needShowFont;
        float half = backFlipTime / 2f;
        flipSequence = Tween.Sequence().BindTo(this)
            .Append(Transform.TweenScaleX(0f, half).SetEase(Ease.Linear))
            .AppendCallback(m_onFlipTurned ??= OnFlipTurned)
            .Append(Transform.TweenScaleX(1f, half).SetEase(Ease.Linear))
            .OnComplete(m_onFlipDone ??= OnFlipDone)
            .SetRecyclable();
    }

    // Edge-on: the card shows its other side.
    private void OnFlipTurned()
    {
        if (m_flipShowsFront) ShowFront();
        else ShowBack(_levelDifficulty);
    }

    private void OnFlipDone()
    {
        isFlipping = false;
        var callBack = m_flipCallback;
        m_flipCallback = null;
        callBack?.Invoke();
    }

    public void Pause()
    {
        movingTween.Pause();
        flipSequence.Pause();
    }

    public void Resume()
    {
        movingTween.Play();
        flipSequence.Play();
    }

    public void Stop()
    {
        movingTween.Kill();
        flipSequence.Kill();
        isMoving = false;
        isFlipping = false;
    }
}
