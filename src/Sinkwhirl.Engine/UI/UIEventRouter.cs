using System.Numerics;
using Sinkwhirl.Engine.Logging;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Sends the pointer to the UI each frame: enter and exit as it moves between targets, down to the handler on the
/// front-most target or its parents, drag to the handler found at the press while it is held and moves, up to the
/// pressed handler on release, and a click when the release is over the handler that was pressed. The frame's
/// presses and releases are routed one by one where they happened, so a tap between two frames is still a click
/// and a drag starts from where the press was.
/// </summary>
internal sealed class UIEventRouter(UISystem ui, EngineRuntime runtime) : IFrameSystem
{
    private SceneObject? m_hovered;
    private Component? m_pressed;
    private Component? m_dragged;
    private bool m_held;

    public PointerEventData Pointer { get; } = new();

    public void RunFrame()
    {
        var input = runtime.Input;
        var events = input.PointerEvents;
        for (int i = 0; i < events.Count; i++)
        {
            MoveTo(events[i].Position);
            if (events[i].IsPress) Press(Pointer.Target);
            else Release(Pointer.Target);
        }
        MoveTo(input.PointerPosition);

        ui.UpdateStatesAndFades(runtime.Clock.UnscaledDelta);
    }

    /// <summary>Brings the pointer to a position: hover changes, and a drag when it is held and has moved.</summary>
    private void MoveTo(Vector2 position)
    {
        var pointer = Pointer;
        pointer.Delta = m_held ? position - pointer.Position : Vector2.Zero;
        pointer.Position = position;
        pointer.Target = ui.Raycast(position);
        UpdateHover(pointer.Target);
        if (m_held && pointer.Delta != Vector2.Zero) Drag();
    }

    private void Press(SceneObject? target)
    {
        var pointer = Pointer;
        m_held = true;
        pointer.PressPosition = pointer.Position;
        pointer.PressTarget = target;
        pointer.IsDragging = false;

        var selectable = FindHandler<Selectable>(target) as Selectable;
        ui.Select(selectable is not null && selectable.IsInteractable() ? selectable : null);

        var down = FindHandler<IPointerDownHandler>(target);
        if (down is not null)
        {
            try { ((IPointerDownHandler)down).OnPointerDown(pointer); }
            catch (Exception e) { Report(e, down, "OnPointerDown"); }
        }
        m_pressed = down ?? FindHandler<IPointerClickHandler>(target);
        m_dragged = FindHandler<IDragHandler>(target);
    }

    private void Drag()
    {
        if (m_dragged is not { IsActiveAndEnabled: true } dragged) return;
        Pointer.IsDragging = true;
        try { ((IDragHandler)dragged).OnDrag(Pointer); }
        catch (Exception e) { Report(e, dragged, "OnDrag"); }
    }

    private void Release(SceneObject? target)
    {
        var pressed = m_pressed;
        m_held = false;
        m_pressed = null;
        m_dragged = null;
        if (pressed is not null && !pressed.IsDestroyed)
        {
            if (pressed is IPointerUpHandler up)
            {
                try { up.OnPointerUp(Pointer); }
                catch (Exception e) { Report(e, pressed, "OnPointerUp"); }
            }
            if (pressed is IPointerClickHandler click && pressed.IsActiveAndEnabled && FindHandler<IPointerClickHandler>(target) == pressed)
            {
                try { click.OnPointerClick(Pointer); }
                catch (Exception e) { Report(e, pressed, "OnPointerClick"); }
            }
        }
        Pointer.IsDragging = false;
        Pointer.PressTarget = null;
    }

    private void UpdateHover(SceneObject? target)
    {
        if (m_hovered is { IsDestroyed: true }) m_hovered = null;
        if (target == m_hovered) return;
        var common = CommonAncestor(m_hovered, target);
        for (var t = m_hovered?.Transform; t is not null && t.Owner != common; t = t.Parent) SendHover(t.Owner, enter: false);
        for (var t = target?.Transform; t is not null && t.Owner != common; t = t.Parent) SendHover(t.Owner, enter: true);
        m_hovered = target;
    }

    private void SendHover(SceneObject obj, bool enter)
    {
        var components = obj.Components;
        for (int i = 0; i < components.Count; i++)
        {
            var component = components[i];
            if (!component.IsActiveAndEnabled) continue;
            try
            {
                if (enter && component is IPointerEnterHandler entered) entered.OnPointerEnter(Pointer);
                else if (!enter && component is IPointerExitHandler left) left.OnPointerExit(Pointer);
            }
            catch (Exception e) { Report(e, component, enter ? "OnPointerEnter" : "OnPointerExit"); }
        }
    }

    private static SceneObject? CommonAncestor(SceneObject? a, SceneObject? b)
    {
        if (a is null || b is null) return null;
        for (var x = a.Transform; x is not null; x = x.Parent)
        for (var y = b.Transform; y is not null; y = y.Parent)
            if (x == y) return x.Owner;
        return null;
    }

    /// <summary>The first enabled component of type <typeparamref name="T"/> on the target or its parents.</summary>
    private static Component? FindHandler<T>(SceneObject? target) where T : class
    {
        for (var t = target?.Transform; t is not null; t = t.Parent)
        {
            var components = t.Owner.Components;
            for (int i = 0; i < components.Count; i++)
                if (components[i] is T && components[i].IsActiveAndEnabled) return components[i];
        }
        return null;
    }

    private static void Report(Exception e, Component handler, string hook) =>
        Log.Exception(e, $"{handler.GetType().Name}.{hook} on '{handler.Name}'");
}
