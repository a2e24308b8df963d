using System.Numerics;

namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Draws the root canvases back to front, each tree parent first, children in order, so later siblings are in
/// front. Canvas groups multiply their alpha down the tree; a branch at zero alpha is skipped.
/// </summary>
internal sealed class CanvasDrawer(UISystem ui, EngineRuntime runtime) : IFrameSystem
{
    private CanvasPainter? m_painter;
    private int m_screenHeight;

    /// <summary>The painter of this window, once something has been drawn.</summary>
    internal CanvasPainter? Painter => m_painter;

    /// <summary>Draw calls the canvases took in the last frame drawn.</summary>
    internal int Batches => m_painter?.Batches ?? 0;

    public void RunFrame()
    {
        var order = ui.DrawOrder();
        if (order.Count == 0) return;
        var painter = m_painter ??= new CanvasPainter();
        m_screenHeight = runtime.ScreenHeight;
        painter.Begin(runtime.ScreenWidth, runtime.ScreenHeight);
        try
        {
            for (int i = 0; i < order.Count; i++) DrawNode(order[i].RectTransform, 1f, order[i], painter);
        }
        finally
        {
            painter.End();
        }
    }

    private void DrawNode(RectTransform node, float alpha, Canvas root, CanvasPainter painter)
    {
        var owner = node.Owner;
        if (!owner.ActiveSelf || node.IsDestroyed) return;
        if (node.Canvas is { } nested && nested != root && !nested.IsActiveAndEnabled) return;
        if (node.Group is { IsActiveAndEnabled: true } group)
        {
            alpha *= group.Alpha;
            if (alpha <= 0f) return;
        }
        node.EnsureLayout();

        if (node.Graphic is { IsActiveAndEnabled: true } graphic)
        {
            var m = node.Transform.LocalToWorld;
            // World space has +Y up from the bottom of the screen; the screen has +Y down from the top.
            var toScreen = new Matrix3x2(m.M11, -m.M12, m.M21, -m.M22, m.M41, m_screenHeight - m.M42);
            graphic.Paint(painter, toScreen, alpha);
        }

        var children = owner.Transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].Owner.GetComponent<RectTransform>();
            if (child is not null) DrawNode(child, alpha, root, painter);
        }
    }
}
