/*
 * Measures a fixed 300 element canvas at three depths: the engine frame alone, the canvas pass
 * alone, and a full presented frame. Setup opens a hidden raylib window, creates the runtime at
 * the same 540 x 960 size and registers a scene that BuildCanvas fills; the benchmarks then share
 * that runtime and window. Nothing moves between iterations, as the input frame and the time step
 * stay the same.
 */
using System.Numerics;
using BenchmarkDotNet.Attributes;
using Raylib_cs;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;

using Color = Sinkwhirl.Engine.Color;
using Image = Sinkwhirl.Engine.UI.Image;

namespace Sinkwhirl.Bench;

/// <summary>
/// A canvas of 300 elements at rest (panels, rounded images, circles, labels, buttons, a grid of icons) as the HUD
/// and a popup would have them: one engine frame without drawing (pointer routing, states, layout checks), and
/// the canvas drawn into a hidden window. Run under 'xvfb-run -a' on a machine without a display.
/// </summary>
[MemoryDiagnoser]
public class CanvasBenchmarks
{
    private EngineRuntime m_runtime = null!;
    private readonly Engine.Inputs.InputFrame m_input = new();

    [GlobalSetup]
    public void Setup()
    {
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        // Window flags take effect only if they are set before InitWindow.
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "canvas benchmark");
        // Zero removes raylib's frame cap; with a cap, EndDrawing would wait and the wait would be
        // measured.
        Raylib.SetTargetFPS(0);
        m_runtime = new EngineRuntime(new MemoryKeyValueStore(), Path.GetTempPath()) { ScreenWidth = 540, ScreenHeight = 960 };
        m_runtime.Scenes.Register("Bench", static _ => BuildCanvas());
        m_runtime.Scenes.Load("Bench");
        m_input.PointerPosition = new Vector2(270, 300);
        // A few untimed frames keep the work of the first draws out of the results.
        for (int i = 0; i < 3; i++) DrawFrame();
    }

    [GlobalCleanup]
    public void Cleanup()
    {
        // The runtime is disposed while the window and its graphics context still exist.
        m_runtime.Dispose();
        Raylib.CloseWindow();
    }

    [Benchmark]
    public void FrameWithoutDrawing() => m_runtime.RunFrame(1f / 60f, m_input);

    /// <summary>A whole presented frame: clear, canvas, swap (on a virtual display the swap is software rendering).</summary>
    [Benchmark]
    public void DrawCanvas() => DrawFrame();

    /// <summary>The canvas walk and its geometry handed to the batch, without clearing or presenting.</summary>
    [Benchmark]
    public void BuildCanvasBatch() => m_runtime.UI.Drawing.RunFrame();

    private void DrawFrame()
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        m_runtime.UI.Drawing.RunFrame();
        Raylib.EndDrawing();
    }

    /// <summary>
    /// Keeps a running element count. The root is 1 and each panel adds 58: itself, title, grid, 18
    /// cells of three elements, and the timer. Five panels bring it to 291, and the loop at the end
    /// adds nine small rectangles to reach 300. Elements made without the Element helper must be
    /// counted by hand.
    /// </summary>
    private static void BuildCanvas()
    {
        var root = RectTransform.Create("Canvas");
        root.Owner.AddComponent<Canvas>();
        root.Owner.AddComponent<CanvasScaler>();
        int count = 1;
        // One generated sprite is shared by all 90 icons.
        var icon = Sprite.Generate("icon", 32, 32, static (x, y) => new Color(x / 32f, y / 32f, 0.6f));
        for (int p = 0; p < 5; p++)
        {
            var panel = Element(root, new Vector2(0, 700 - p * 350), new Vector2(1000, 320), ImageShape.RoundedRectangle, ref count);
            var title = RectTransform.Create("title", panel);
            // Anchored to both ends of the panel's top edge, so a width delta of 0 means the full
            // panel width; the pivot at the top makes the 80 units hang down from that edge.
            title.SetAnchors(new Vector2(0, 1), new Vector2(1, 1));
            title.SizeDelta = new Vector2(0, 80);
            title.Pivot = new Vector2(0.5f, 1);
            var label = title.Owner.AddComponent<Label>();
            label.Text = $"Panel {p}: goals and time";
            count++;

            var grid = RectTransform.Create("grid", panel);
            grid.Stretch(20, 20, 20, 90);
            var layout = grid.Owner.AddComponent<GridLayoutGroup>();
            layout.CellSize = new Vector2(90, 90);
            layout.Spacing = new Vector2(10, 10);
            count++;
            for (int i = 0; i < 18; i++)
            {
                // The position is left at zero because the grid layout places the cells. Every
                // third cell is a circle, six in each panel.
                var cell = Element(grid, Vector2.Zero, new Vector2(90, 90), i % 3 == 0 ? ImageShape.Circle : ImageShape.RoundedRectangle, ref count);
                var image = RectTransform.Create("icon", cell);
                image.Stretch(10, 10, 10, 10);
                image.Owner.AddComponent<Image>().Sprite = icon;
                count++;
                var number = RectTransform.Create("count", cell);
                number.Stretch();
                number.Owner.AddComponent<Label>().Text = (i * 7).ToString();
                count++;
                // Cells 0, 6 and 12 become buttons, so 15 on the whole canvas take part in pointer
                // routing.
                if (i % 6 == 0) cell.Owner.AddComponent<Button>();
            }
            var timer = Element(panel, new Vector2(420, 110), new Vector2(80, 80), ImageShape.Circle, ref count);
            var fill = timer.Owner.GetComponent<Image>()!;
            fill.FillMethod = ImageFillMethod.Radial360;
            fill.FillAmount = 0.4f;
        }
        while (count < 300) Element(root, new Vector2(-500 + count % 20 * 50, -900), new Vector2(40, 40), ImageShape.Rectangle, ref count);
    }

    /// <summary>
    /// Creates one image element and adds one to the caller's count, which the filler loop in
    /// BuildCanvas relies on to end. Callers that read the count for a position get the value from
    /// before the increment.
    /// </summary>
    private static RectTransform Element(RectTransform parent, Vector2 position, Vector2 size, ImageShape shape, ref int count)
    {
        var rect = RectTransform.Create("element", parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.Owner.AddComponent<Image>();
        image.Shape = shape;
        image.Color = Color.FromHex("#FFF8EC");
        count++;
        return rect;
    }
}
