namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Base of the UI elements the player uses: a state (<see cref="SelectionState"/>) worked out from
/// <see cref="Interactable"/>, the canvas groups above, the pointer and the selection, and a transition that
/// shows it. The standard transition cross-fades <see cref="TargetGraphic"/>'s tint to the state's colour in
/// <see cref="Colors"/>; subclasses override <see cref="DoStateTransition"/> to show states their own way.
/// Subclasses that override the lifecycle hooks call the base ones.
/// </summary>
public class Selectable : Component, IPointerDownHandler, IPointerUpHandler, IPointerEnterHandler, IPointerExitHandler
{
    private bool m_interactable = true;
    private Graphic? m_targetGraphic;
    private bool m_targetGraphicSet;
    private ColorBlock m_colors = ColorBlock.Default;
    private bool m_pointerInside;
    private bool m_pointerDown;

    internal int RegistrySlot = -1;

    public bool Interactable
    {
        get => m_interactable;
        set
        {
            if (m_interactable == value) return;
            m_interactable = value;
            RefreshState(instant: false);
        }
    }

    /// <summary>The graphic the standard transition tints; the object's own graphic unless set.</summary>
    public Graphic? TargetGraphic
    {
        get => m_targetGraphicSet ? m_targetGraphic : GetComponent<Graphic>();
        set
        {
            m_targetGraphic = value;
            m_targetGraphicSet = true;
        }
    }

    public ColorBlock Colors
    {
        get => m_colors;
        set
        {
            m_colors = value;
            if (IsActiveAndEnabled) DoStateTransition(CurrentState, instant: true);
        }
    }

    public SelectionState CurrentState { get; private set; }

    /// <summary>True while the pointer that went down on it is held over it.</summary>
    public bool IsPressed => m_pointerDown && m_pointerInside && IsInteractable();

    /// <summary>True when the element is interactable and every canvas group above it lets it be used.</summary>
    public bool IsInteractable() => m_interactable && CanvasGroup.AllowsInteraction(RectTransform.Of(Owner));

    public bool IsSelected => IsActiveAndEnabled && Owner.Runtime.UI.Selected == this;

    protected override void OnEnable()
    {
        Owner.Runtime.UI.Register(this);
        CurrentState = EvaluateState();
        DoStateTransition(CurrentState, instant: true);
    }

    protected override void OnDisable()
    {
        Owner.Runtime.UI.Unregister(this);
        m_pointerDown = false;
        m_pointerInside = false;
        CurrentState = SelectionState.Normal;
        DoStateTransition(SelectionState.Normal, instant: true);
    }

    /// <summary>Shows a state: by default fades the target graphic's tint to the state's colour (at once when <paramref name="instant"/>).</summary>
    protected virtual void DoStateTransition(SelectionState state, bool instant)
    {
        TargetGraphic?.CrossFadeColor(m_colors.For(state), instant ? 0f : m_colors.FadeDuration);
    }

    public virtual void OnPointerDown(PointerEventData pointer)
    {
        if (!IsInteractable()) return;
        m_pointerDown = true;
        m_pointerInside = true;
        RefreshState(instant: false);
    }

    public virtual void OnPointerUp(PointerEventData pointer)
    {
        m_pointerDown = false;
        RefreshState(instant: false);
    }

    public virtual void OnPointerEnter(PointerEventData pointer)
    {
        m_pointerInside = true;
        RefreshState(instant: false);
    }

    public virtual void OnPointerExit(PointerEventData pointer)
    {
        m_pointerInside = false;
        RefreshState(instant: false);
    }

    /// <summary>Works the state out again and shows it when it changed; the UI system calls it every frame.</summary>
    internal void RefreshState(bool instant)
    {
        if (!IsActiveAndEnabled) return;
        var state = EvaluateState();
        if (state == CurrentState) return;
        CurrentState = state;
        DoStateTransition(state, instant);
    }

    private SelectionState EvaluateState()
    {
        if (!IsInteractable()) return SelectionState.Disabled;
        if (m_pointerDown && m_pointerInside) return SelectionState.Pressed;
        if (IsSelected) return SelectionState.Selected;
        if (m_pointerInside) return SelectionState.Highlighted;
        return SelectionState.Normal;
    }
}
