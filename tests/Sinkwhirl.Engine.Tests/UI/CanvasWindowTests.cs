/*
 * Opens a real window through WindowHost, builds a canvas as the "Boot" scene, lets a fixed number
 * of frames run, and asserts on what came out. The first test reads pixels back from a screenshot;
 * the other two add Hook systems to frame phases and carry numbers out through captured locals.
 * BuildPanel and BuildGrid lay out the scenes with Box and Text, and the expected pixels and batch
 * counts depend on their positions and sizes, so a layout change has to be matched in the asserts.
 */
using System.Numerics;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class CanvasWindowTests
{
    /// <summary>
    /// The builders paint with these colours and the pixel checks compare against them, so both
    /// stay in step. The coin's gold is the exception: it is written out in CoinPixel and again in
    /// the panel test.
    /// </summary>
    private static readonly Color s_panel = Color.FromHex("#FFF8EC");
    private static readonly Color s_ribbon = Color.FromHex("#FF8A3D");
    private static readonly Color s_play = Color.FromHex("#3CC65A");
    private static readonly Color s_ink = Color.FromHex("#3B3355");

    [WindowFact]
    public void A_panel_with_a_rounded_image_a_label_and_a_button_is_drawn_over_the_view()
    {
        // Set SINKWHIRL_SCREENSHOT_DIR to keep the picture for a look.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        // A picture that is not kept gets a unique temp name, so runs at the same time cannot
        // overwrite each other's file; a kept one has a fixed name.
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-ui-{Guid.NewGuid():N}.png" : "ui-panel.png");
        try
        {
            // MaxFrames ends the run, so Run returns by itself and the picture can be read after
            // it.
            var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 8, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
            Assert.Equal(0, host.Run(runtime =>
            {
                runtime.Scenes.Register("Boot", static _ => BuildPanel());
                runtime.Scenes.Load("Boot");
            }));

            var shot = new Screenshot(path);
            // 540 x 960 at half scale: the panel spans 40..500 px across, 250..710 px down, corners rounded by 24 px.
            shot.AssertColour(s_panel, 270, 560);
            // The button's centre is 280 units below the panel's, so at half scale it lies at 480
            // + 140 = 620 px and reaches down to 657. Row 651 is inside it but below the letters.
            shot.AssertColour(s_play, 270, 651);
            // The ribbon covers 80..460 px across and 242..317 px down. This point is right of the
            // coin, which ends near 137, and above the title.
            shot.AssertColour(s_ribbon, 150, 262);
            // The coin's centre: 270 - 165 = 105 px across and 480 - 200 = 280 px down, where
            // CoinPixel gives its pure bright gold.
            shot.AssertColour(Color.FromHex("#FFD23C"), 105, 280);
            // One pixel in from the panel's corner is about 32 px from the centre of the corner's
            // arc, beyond the 24 px radius, so a panel colour here would mean square corners.
            Assert.NotEqual(shot.Rgb(270, 560), shot.Rgb(41, 251));
            // The channels of the ink sum to 195 and those of the panel to 739, so 400 separates
            // text from background and leaves room for blended edges.
            Assert.True(shot.Count(static c => c.R + c.G + c.B < 400, 90, 360, 450, 420) > 150, "the body text should leave dark pixels");
        }
        finally
        {
            // Runs after a failed assert too, and File.Delete accepts a missing file, so a run
            // that made no picture still reports its own failure.
            if (keep is null) File.Delete(path);
        }
    }

    [WindowFact]
    public void A_grid_of_cells_is_drawn_a_batch_per_texture_and_its_steady_frames_allocate_nothing()
    {
        int batches = 0;
        // Starts at -1 so that the final check for 0 also fails if no frame was ever measured.
        long drawingBytes = -1;
        long startBytes = 0;
        int frame = 0;
        // A few hundred frames, so the runtime's recompiling of the hot drawing code happens while frames are measured:
        // it is the game's steady state, and it must allocate nothing either.
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 300, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            runtime.Scenes.Register("Boot", static _ => BuildGrid());
            runtime.Scenes.Load("Boot");
            // Tweens run just before the render phase; this hook runs after the canvases are drawn.
            runtime.AddSystem(FramePhase.Tweens, new Hook(() => startBytes = GC.GetAllocatedBytesForCurrentThread()));
            runtime.AddSystem(FramePhase.Render, new Hook(() =>
            {
                // The first five frames are left out as warm-up; measuring starts with the sixth.
                if (++frame < 6) return;
                // Keeps the worst frame, so one that allocates is not hidden by later clean ones.
                // The counter is per thread, so both hooks must run on the thread that draws.
                drawingBytes = Math.Max(drawingBytes, GC.GetAllocatedBytesForCurrentThread() - startBytes);
                batches = ((CanvasDrawer)runtime.UI.Drawing).Batches;
            }));
        }));

        // Twelve cells of a panel, an icon over it and a count over that: one batch each for the panels, the icons
        // and the text, as no cell overlaps another.
        Assert.Equal(3, batches);
        Assert.Equal(0, drawingBytes);
    }

    [WindowFact]
    public void Text_first_drawn_from_a_stand_in_atlas_gets_its_own_once_the_canvas_is_at_rest()
    {
        // Overwritten after each drawn frame, so the assert sees the state of the last one, when
        // the atlases have had time to load.
        var loaded = new bool[2];
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = new MemoryKeyValueStore(), MaxFrames = 10, DataDirectory = Path.GetTempPath() });
        Assert.Equal(0, host.Run(runtime =>
        {
            runtime.Scenes.Register("Boot", static _ =>
            {
                var canvasRect = RectTransform.Create("Canvas");
                // There is no CanvasScaler here, unlike in the two builders below, and the atlases
                // are asked for by the plain font sizes 40 and 80.
                canvasRect.Owner.AddComponent<Canvas>();
                // Three sizes at once: one atlas loads a frame, so two of them start from a stand-in.
                Text("Small", canvasRect, "small", 20, s_ink, UIFont.Default);
                Text("Middle", canvasRect, "middle", 40, s_ink, UIFont.Default);
                Text("Large", canvasRect, "large", 80, s_ink, UIFont.Default);
            });
            runtime.Scenes.Load("Boot");
            runtime.AddSystem(FramePhase.Render, new Hook(() =>
            {
                var painter = ((CanvasDrawer)runtime.UI.Drawing).Painter;
                // A painter that does not exist yet gives null, which the comparison turns into
                // false.
                loaded[0] = painter?.HasAtlas(UIFont.Default, 40) == true;
                loaded[1] = painter?.HasAtlas(UIFont.Default, 80) == true;
            }));
        }));

        Assert.Equal([true, true], loaded);
    }

    /// <summary>
    /// Wraps a delegate as a frame system, so a test can run code inside a chosen phase and share
    /// its locals with it.
    /// </summary>
    private sealed class Hook(Action action) : IFrameSystem
    {
        public void RunFrame() => action();
    }

    private static void BuildGrid()
    {
        var canvasRect = RectTransform.Create("Canvas");
        canvasRect.Owner.AddComponent<Canvas>();
        canvasRect.Owner.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        // All cells share this one sprite; a sprite for each cell would give each icon its own
        // texture and break the expected count of three batches.
        var icon = Sprite.Generate("icon", 16, 16, static (x, y) => new Color(x / 16f, y / 16f, 0.5f));
        for (int i = 0; i < 12; i++)
        {
            // Three columns and four rows, 300 units apart: i = 7 is column 1, row 2, so it sits
            // at (0, 0). Cells are 240 wide, and the 60 unit gap keeps them from overlapping,
            // which the batch count relies on.
            var cell = Box($"Cell {i}", canvasRect, new Vector2(-300 + i % 3 * 300, 600 - i / 3 * 300), new Vector2(240, 240), s_panel, ImageShape.RoundedRectangle, 32);
            var picture = Box("Icon", cell, new Vector2(0, 30), new Vector2(140, 140), Color.White, ImageShape.Rectangle, 0);
            picture.Owner.GetComponent<Image>()!.Sprite = icon;
            var count = RectTransform.Create("Count", cell);
            count.AnchoredPosition = new Vector2(0, -80);
            count.SizeDelta = new Vector2(200, 60);
            count.Owner.AddComponent<Label>().Text = (i * 7).ToString(System.Globalization.CultureInfo.InvariantCulture);
        }
    }

    /// <summary>The level card: a rounded panel with a shadow, a ribbon title, a wrapped line, a progress bar, a timer and a play button.</summary>
    private static void BuildPanel()
    {
        var canvasRect = RectTransform.Create("Canvas");
        canvasRect.Owner.AddComponent<Canvas>();
        canvasRect.Owner.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);

        // Made before the panel so that the panel is drawn over it. Both are the same size, so the
        // offset leaves a strip of 12 units showing below the panel.
        var shadow = Box("Shadow", canvasRect, new Vector2(0, -12), new Vector2(920, 920), Color.Black.WithAlpha(0.22f), ImageShape.RoundedRectangle, 56);
        _ = shadow;
        var panel = Box("Panel", canvasRect, Vector2.Zero, new Vector2(920, 920), s_panel, ImageShape.RoundedRectangle, 48);
        var ribbon = Box("Ribbon", panel, new Vector2(0, 400), new Vector2(760, 150), s_ribbon, ImageShape.RoundedRectangle, 75);
        Text("Title", ribbon, "LEVEL 7", 84, Color.White, UIFont.DefaultBold);
        var coin = Box("Coin", ribbon, new Vector2(-330, 0), new Vector2(130, 130), Color.White, ImageShape.Rectangle, 0);
        coin.Owner.GetComponent<Image>()!.Sprite = Sprite.Generate("coin", 64, 64, CoinPixel);

        var body = RectTransform.Create("Body", panel);
        body.AnchoredPosition = new Vector2(0, 170);
        body.SizeDelta = new Vector2(760, 200);
        var line = Text("Line", body, "Swallow 20 props before the clock runs out!", 48, s_ink, UIFont.Default);
        line.WordWrap = true;

        var track = Box("Track", panel, new Vector2(-90, -20), new Vector2(560, 56), Color.FromHex("#E6DCCB"), ImageShape.RoundedRectangle, 28);
        // Position and size are passed as zero because the Stretch that follows fits the rectangle
        // to the track.
        var fill = Box("Fill", track, Vector2.Zero, Vector2.Zero, Color.FromHex("#FFC93C"), ImageShape.RoundedRectangle, 28);
        fill.Stretch(6, 6, 6, 6);
        fill.Owner.GetComponent<Image>()!.FillMethod = ImageFillMethod.Horizontal;
        fill.Owner.GetComponent<Image>()!.FillAmount = 0.62f;

        var timerBack = Box("TimerBack", panel, new Vector2(300, -20), new Vector2(130, 130), Color.FromHex("#E6DCCB"), ImageShape.Circle, 0);
        // 110 units inside a back of 130 leaves a ring 10 units wide around the timer.
        var timer = Box("Timer", timerBack, Vector2.Zero, new Vector2(110, 110), Color.FromHex("#4AA8FF"), ImageShape.Circle, 0);
        var timerImage = timer.Owner.GetComponent<Image>()!;
        timerImage.FillMethod = ImageFillMethod.Radial360;
        timerImage.FillOrigin = ImageFillOrigin.Top;
        timerImage.FillAmount = 0.7f;

        var play = Box("Play", panel, new Vector2(0, -280), new Vector2(480, 150), s_play, ImageShape.RoundedRectangle, 75);
        play.Owner.AddComponent<Button>();
        Text("Label", play, "PLAY", 72, Color.White, UIFont.DefaultBold);
    }

    /// <summary>A gold disc, brighter towards its centre, with a soft edge.</summary>
    private static Color CoinPixel(int x, int y)
    {
        // Distance from the pixel's middle to the disc's centre, as a share of the radius: about
        // 0.02 at pixel (32, 32) and 1.39 at the corner (0, 0).
        float d = Vector2.Distance(new Vector2(x + 0.5f, y + 0.5f), new Vector2(32, 32)) / 32f;
        // Stays at the bright gold up to 0.3 of the radius, then darkens evenly to the rim.
        var gold = Color.Lerp(Color.FromHex("#FFD23C"), Color.FromHex("#E59A12"), MathF.Max(0, d - 0.3f) / 0.7f);
        // Opaque up to d = 0.9375 and clear from d = 1, so the edge fades over the outer 2 of 32
        // pixels. The clamp keeps the corners, where 1 - d is negative, at zero.
        return gold.WithAlpha(Math.Clamp((1f - d) * 16f, 0f, 1f));
    }

    /// <summary>
    /// Positions count from the parent's centre with y upwards. The rectangle is returned so that
    /// callers can nest children in it or adjust its image.
    /// </summary>
    private static RectTransform Box(string name, RectTransform parent, Vector2 position, Vector2 size, Color color, ImageShape shape, float radius)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = position;
        rect.SizeDelta = size;
        var image = rect.Owner.AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        image.CornerRadius = radius;
        return rect;
    }

    /// <summary>
    /// The label fills its parent, so the parent's size sets the room for the text. It is returned
    /// for settings that only some texts need, such as WordWrap.
    /// </summary>
    private static Label Text(string name, RectTransform parent, string text, float size, Color color, UIFont font)
    {
        var rect = RectTransform.Create(name, parent);
        rect.Stretch();
        var label = rect.Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Color = color;
        label.Font = font;
        return label;
    }
}
