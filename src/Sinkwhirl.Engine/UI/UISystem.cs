using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// The UI of one running game: the canvases in drawing order, pointer routing to the front-most target, the
/// selection, button states and colour fades. <see cref="Events"/> runs in the input phase on
/// every host; <see cref="Drawing"/> runs in the render phase of the window host, after the 3D view. Layout is
/// worked out when something asks for it (input, drawing, a query), so a headless game lays out without drawing.
/// </summary>
public sealed class UISystem
{
    private readonly EngineRuntime m_runtime;
    private readonly List<Canvas> m_canvases = [];
    private readonly List<Canvas> m_drawOrder = [];
    private readonly List<Selectable> m_selectables = [];
    private readonly List<Graphic> m_fading = [];
    private readonly UIEventRouter m_router;
    private int m_canvasSequence;
    private Selectable? m_selected;

    internal UISystem(EngineRuntime runtime)
    {
        m_runtime = runtime;
        m_router = new UIEventRouter(this, runtime);
        Drawing = new CanvasDrawer(this, runtime);
    }

    /// <summary>Pointer routing, button states and fades: the engine runs it in <see cref="FramePhase.Input"/>.</summary>
    public IFrameSystem Events => m_router;

    /// <summary>Draws the canvases: the window host runs it in <see cref="FramePhase.Render"/> after the 3D view.</summary>
    public IFrameSystem Drawing { get; }

    /// <summary>The pointer as the last routed frame saw it.</summary>
    public PointerEventData Pointer => m_router.Pointer;

    /// <summary>The front-most UI target under the pointer in the last routed frame, or null.</summary>
    public SceneObject? PointerTarget => m_router.Pointer.Target;

    /// <summary>The element last pressed, while it stays selected (pressing elsewhere clears it).</summary>
    public Selectable? Selected => m_selected is { IsActiveAndEnabled: true } s ? s : null;

    /// <summary>The front-most raycast target at a screen point (pixels, origin top left), or null.</summary>
    public SceneObject? Raycast(Vector2 screenPoint)
    {
        var world = new Vector2(screenPoint.X, m_runtime.ScreenHeight - screenPoint.Y);
        var order = DrawOrder();
        for (int i = order.Count - 1; i >= 0; i--)
        {
            var canvas = order[i];
            var hit = RaycastNode(canvas.RectTransform, world, canvas);
            if (hit is not null) return hit;
        }
        return null;
    }

    internal void Register(Canvas canvas)
    {
        canvas.RegistrationSequence = m_canvasSequence++;
        m_canvases.Add(canvas);
    }

    internal void Unregister(Canvas canvas) => m_canvases.Remove(canvas);

    internal void Register(Selectable selectable)
    {
        if (selectable.RegistrySlot >= 0) return;
        selectable.RegistrySlot = m_selectables.Count;
        m_selectables.Add(selectable);
    }

    internal void Unregister(Selectable selectable)
    {
        int slot = selectable.RegistrySlot;
        if (slot < 0) return;
        var last = m_selectables[^1];
        m_selectables[slot] = last;
        last.RegistrySlot = slot;
        m_selectables.RemoveAt(m_selectables.Count - 1);
        selectable.RegistrySlot = -1;
        if (m_selected == selectable) m_selected = null;
    }

    internal void Select(Selectable? selectable) => m_selected = selectable;

    internal void StartFade(Graphic graphic)
    {
        graphic.IsFading = true;
        m_fading.Add(graphic);
    }

    /// <summary>After routing: moves the colour fades on by real time and lets every element show its current state.</summary>
    internal void UpdateStatesAndFades(float realDelta)
    {
        for (int i = 0; i < m_selectables.Count; i++) m_selectables[i].RefreshState(instant: false);
        for (int i = m_fading.Count - 1; i >= 0; i--)
        {
            var graphic = m_fading[i];
            if (graphic.AdvanceFade(realDelta)) continue;
            graphic.IsFading = false;
            m_fading[i] = m_fading[^1];
            m_fading.RemoveAt(m_fading.Count - 1);
        }
    }

    /// <summary>The live root canvases, back to front: by sort order, then hierarchy order, then age.</summary>
    internal List<Canvas> DrawOrder()
    {
        m_drawOrder.Clear();
        for (int i = 0; i < m_canvases.Count; i++)
        {
            var canvas = m_canvases[i];
            if (canvas.IsActiveAndEnabled && canvas.IsRoot) m_drawOrder.Add(canvas);
        }
        for (int i = 1; i < m_drawOrder.Count; i++)
        {
            var item = m_drawOrder[i];
            int j = i - 1;
            while (j >= 0 && Compare(m_drawOrder[j], item) > 0)
            {
                m_drawOrder[j + 1] = m_drawOrder[j];
                j--;
            }
            m_drawOrder[j + 1] = item;
        }
        return m_drawOrder;
    }

    private static int Compare(Canvas a, Canvas b)
    {
        if (a.SortOrder != b.SortOrder) return a.SortOrder.CompareTo(b.SortOrder);
        if (a.Owner.Scene == b.Owner.Scene)
        {
            int byHierarchy = a.Transform.Root.GetSiblingIndex().CompareTo(b.Transform.Root.GetSiblingIndex());
            if (byHierarchy != 0) return byHierarchy;
        }
        return a.RegistrationSequence.CompareTo(b.RegistrationSequence);
    }

    /// <summary>Front to back through one canvas: children last to first, then the node itself.</summary>
    private static SceneObject? RaycastNode(RectTransform node, Vector2 world, Canvas root)
    {
        var owner = node.Owner;
        if (!owner.ActiveSelf || node.IsDestroyed) return null;
        if (node.Canvas is { } nested && nested != root && !nested.IsActiveAndEnabled) return null;
        if (node.Group is { IsActiveAndEnabled: true, BlocksRaycasts: false }) return null;
        node.EnsureLayout();

        var children = owner.Transform.Children;
        for (int i = children.Count - 1; i >= 0; i--)
        {
            var child = children[i].Owner.GetComponent<RectTransform>();
            if (child is null) continue;
            var hit = RaycastNode(child, world, root);
            if (hit is not null) return hit;
        }

        if (node.Graphic is { IsActiveAndEnabled: true, RaycastTarget: true } graphic && graphic.ContainsWorld(world)) return owner;
        return null;
    }
}
