using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The on-screen joystick: a floating stick over the whole in-level page. A press anywhere on the page moves the
/// base under the finger, dragging sets a two-axis input in [-1, 1] (zero when released) from how far the finger
/// is from the base's centre, and the adapter turns that into a movement on the ground plane (the stick's y
/// becomes world z). Presses and releases count only while movement is switched on; each counted press raises
/// <see cref="OnInputActivated"/> then <see cref="OnMovementInputActivated"/>. The base and knob images fade
/// between an active and a disabled colour.
/// </summary>
public sealed class JoystickAdapter : Component, IControlBehavior, IPointerDownHandler, IDragHandler, IPointerUpHandler
{
    private static readonly RunLocalValue<JoystickAdapter?> s_instance = new();

    public static JoystickAdapter? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public Image? backgroundImage;
    public Image? handleImage;
    public Color backgroundActiveColor = Color.White.WithAlpha(0.55f);
    public Color backgroundDisableColor = Color.White.WithAlpha(0.2f);
    public Color handleActiveColor = Color.White.WithAlpha(0.95f);
    public Color handleDisableColor = Color.White.WithAlpha(0.35f);

    /// <summary>How far the knob may travel, as a share of the base's radius.</summary>
    public float handleRange = 1f;

    /// <summary>Inputs shorter than this read as zero.</summary>
    public float deadZone;

    public bool snapX;
    public bool snapY;

    private RectTransform? backgroundRectTransform;
    private RectTransform? handleRectTransform;
    private RectTransform? baseRectTransform;

    // Found when the stick wakes; nothing plays it.
    private Animator? joystickAnimator;
    private Vector2 defaultAnchoredPosition;
    private bool canDrag;
    private bool isActive;
    private bool hideVisualsActive;
    private Vector2 input;

    public event Action? OnInputActivated;
    public event Action? OnMovementInputActivated;

    /// <summary>The movement switch: presses and releases are handled only while it is on.</summary>
    public bool CanDrag => canDrag;

    /// <summary>The stick's two-axis input, each axis in [-1, 1]; zero while released.</summary>
    public Vector2 RawInput => input;

    /// <summary>The input on the ground plane: (x, 0, y), each axis snapped when its snap switch is on.</summary>
    public Vector3 MovementInput => new(SnappedX, 0f, SnappedY);

    public Vector3 Input => MovementInput;
    public bool IsMovementInputNonZero => SnappedX != 0f || SnappedY != 0f;
    public Vector3 LookInput => Vector3.Zero;
    public bool IsLookInputNonZero => false;

    private float SnappedX => snapX ? Snap(input.X) : input.X;
    private float SnappedY => snapY ? Snap(input.Y) : input.Y;

    public Vector3 FormatInput() => MovementInput;

    public bool IsInputActive() => isActive && canDrag;

    public void EnableMovementControl() => canDrag = true;

    public void DisableMovementControl()
    {
        canDrag = false;
        ResetControl();
    }

    /// <summary>Puts the base back at its resting place and the knob at its centre; the input is left as it is.</summary>
    public void ResetControl()
    {
        if (backgroundRectTransform is not null) backgroundRectTransform.AnchoredPosition = defaultAnchoredPosition;
        if (handleRectTransform is not null) handleRectTransform.AnchoredPosition = Vector2.Zero;
    }

    public void EnableControl()
    {
        isActive = true;
        canDrag = true;
        SetVisualAlpha(1f);
    }

    public void DisableControl()
    {
        isActive = false;
        canDrag = false;
        SetVisualAlpha(0f);
        ResetControl();
    }

    public void HideVisuals()
    {
        hideVisualsActive = true;
        SetVisualAlpha(0f);
    }

    public void ShowVisuals()
    {
        hideVisualsActive = false;
        SetVisualAlpha(isActive ? 1f : 0f);
    }

    public void SetupBasePosition()
    {
        if (backgroundRectTransform is not null) defaultAnchoredPosition = backgroundRectTransform.AnchoredPosition;
    }

    public void Initialise(Canvas? canvas)
    {
        Control.currentControl = this;
        Enabled = true;
        isActive = true;
    }

    public void AddOnInputActivatedListener(Action listener) => OnInputActivated += listener;

    public void RemoveOnInputActivatedListener(Action listener) => OnInputActivated -= listener;

    protected override void Awake()
    {
        Instance = this;
        joystickAnimator = GetComponent<Animator>();
        backgroundRectTransform = backgroundImage?.RectTransform;
        handleRectTransform = handleImage?.RectTransform;
        baseRectTransform = GetComponent<RectTransform>();
        if (backgroundRectTransform is not null) defaultAnchoredPosition = backgroundRectTransform.AnchoredPosition;
    }

    protected override void Start()
    {
        backgroundImage?.Owner.SetActive(true);
        SetVisualAlpha(hideVisualsActive ? 0f : 1f);
    }

    public void OnPointerDown(PointerEventData pointer)
    {
        if (!canDrag) return;
        // A floating stick: the base comes to the finger, then the press counts as the drag's first step.
        if (backgroundRectTransform is not null && TryPagePoint(pointer.Position, out Vector2 point))
            backgroundRectTransform.AnchoredPosition = point;
        OnDrag(pointer);
        backgroundImage?.Owner.SetActive(true);
        OnInputActivated?.Invoke();
        OnMovementInputActivated?.Invoke();
    }

    public void OnDrag(PointerEventData pointer)
    {
        if (backgroundRectTransform is null || !TryPagePoint(pointer.Position, out Vector2 point)) return;
        float radius = backgroundRectTransform.SizeDelta.X / 2f;
        if (radius <= 0f) return;
        Vector2 offset = (point - backgroundRectTransform.AnchoredPosition) / radius;
        float length = offset.Length();
        if (length > 1f) offset /= length;
        input = length < deadZone ? Vector2.Zero : offset;
        if (handleRectTransform is not null) handleRectTransform.AnchoredPosition = input * radius * handleRange;
    }

    public void OnPointerUp(PointerEventData pointer)
    {
        if (!canDrag) return;
        input = Vector2.Zero;
        if (handleRectTransform is not null) handleRectTransform.AnchoredPosition = Vector2.Zero;
        backgroundImage?.Owner.SetActive(true);
        ResetControl();
    }

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
        if (Control.currentControl == this) Control.currentControl = null;
    }

    /// <summary>Blends both images from their disabled to their active colour; hidden visuals stay disabled.</summary>
    private void SetVisualAlpha(float alpha)
    {
        alpha = hideVisualsActive ? 0f : Math.Clamp(alpha, 0f, 1f);
        if (backgroundImage is not null) backgroundImage.Color = Blend(backgroundDisableColor, backgroundActiveColor, alpha);
        if (handleImage is not null) handleImage.Color = Blend(handleDisableColor, handleActiveColor, alpha);
    }

    private static Color Blend(Color from, Color to, float t) =>
        new(from.R * (1f - t) + to.R * t, from.G * (1f - t) + to.G * t, from.B * (1f - t) + to.B * t, from.A * (1f - t) + to.A * t);

    // The page point in the space the base is placed in (relative to the page's pivot).
    private bool TryPagePoint(Vector2 screenPoint, out Vector2 point)
    {
        point = default;
        return baseRectTransform is not null && baseRectTransform.ScreenPointToLocal(screenPoint, out point);
    }

    private static float Snap(float value) => value > 0f ? 1f : value < 0f ? -1f : 0f;
}
