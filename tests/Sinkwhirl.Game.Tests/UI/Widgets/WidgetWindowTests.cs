/*
 * Runs the widgets in a real window three times, once without the rating screen and once each with
 * three and four stars, and checks the saved pictures by their colours. Capture starts the host
 * and adds a Driver, whose routine has Board lay out the widgets, plays out the scene over several
 * frames and then quits. Only after the host returns is the picture file read. Board hands the
 * driver just the parts it has to move, and the builders of neighbouring test classes supply the
 * widgets themselves.
 */
using System.Collections;
using System.Numerics;
using Sinkwhirl.Content.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

/// <summary>
/// Puts the widgets on a canvas in a real window and photographs them: the enhanced button in its colour states,
/// the joystick under a pressed finger, the coin counter after a burst, a safe-area panel inside a simulated notch,
/// and the rating screen with lit stars under each pair of titles. Set SINKWHIRL_SCREENSHOT_DIR to keep the pictures.
/// </summary>
public class WidgetWindowTests
{
    private static readonly Color Sea = Color.FromHex("#7EC8EB");

    [WindowFact]
    public void Every_widget_is_drawn()
    {
        foreach (var (name, stars) in new[] { ("widgets", 0), ("rate-three-stars", 3), ("rate-four-stars", 4) })
        {
            string path = Capture(name, stars);
            try
            {
                var samples = new Screenshot(path).Sample(4).ToList();
                // Dividing by 16 groups near shades, so 245 and 250 both fall in group 15 and
                // slight shading does not pass for a new colour.
                int colours = samples.Select(static c => (c.R / 16, c.G / 16, c.B / 16)).Distinct().Count();
                Assert.True(colours >= 8, $"the {name} picture should not be blank; it has {colours} colours");
                if (stars > 0)
                {
                    // The lit stars are gold, the others pale: the gold covers about as many star-sized patches as are lit.
                    int gold = samples.Count(static c => Math.Abs(c.R - 255) + Math.Abs(c.G - 210) + Math.Abs(c.B - 60) < 40);
                    // Scales with the rating: three stars must give 120 to 480 gold samples, four
                    // stars 160 to 640.
                    Assert.InRange(gold, stars * 40, stars * 160);
                }
            }
            finally
            {
                // Uses the same variable as Capture, so a picture is deleted just when it went to
                // the temporary folder, also when an assertion has failed.
                if (Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR") is null) File.Delete(path);
            }
        }
    }

    private static string Capture(string name, int stars)
    {
        // A kept picture has a fixed name, such as widgets.png, and is easy to find again; a
        // temporary one carries a new GUID so that runs side by side do not share a file.
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-{name}-{Guid.NewGuid():N}.png" : $"{name}.png");
        var store = new MemoryKeyValueStore();
        // The host gets the same in-memory store the coins are read from below, so no saved game
        // affects the picture. MaxFrames bounds the run in case the driver never reaches its Quit.
        var host = new WindowHost(new HostOptions { FixedStep = true, Store = store, MaxFrames = 1200, ScreenshotPath = path, DataDirectory = Path.GetTempPath() });
        // Run returns once the window has closed, with 0 for success. The callback only prepares
        // the scene; the widgets are built later by the driver.
        Assert.Equal(0, host.Run(runtime =>
        {
            runtime.Scenes.Register("Widgets", _ => { });
            runtime.Scenes.Load("Widgets");
            var coins = WidgetKit.Coins(store);
            // Set before the board exists, so the counter is built over a balance of 12500 and the
            // burst starts from there.
            coins.Value = 12500;
            var driver = new SceneObject("Driver").AddComponent<Driver>();
            // Assigned after AddComponent, which works because Start, and with it the routine that
            // reads Stars, runs later.
            driver.Stars = stars;
        }));
        Assert.True(File.Exists(path), $"the {name} screenshot was saved");
        return path;
    }

    /// <summary>Builds the board, plays the burst, presses the joystick, opens the rating screen when asked, then closes the window.</summary>
    private sealed class Driver : Component
    {
        /// <summary>
        /// The rating to show: 0 leaves the rating screen out, 3 stops at the third star and 4 goes
        /// on to the fourth.
        /// </summary>
        public int Stars;

        protected override void Start() => StartRoutine(Drive());

        private IEnumerator Drive()
        {
            // A notch 40 pixels deep at the top and a home bar 24 pixels high at the bottom.
            EngineRuntime.Current.Device.SafeArea = new ScreenRect(0, 40, Display.Width, Display.Height - 64);
            // Built after the safe area is set, so the panel's first fit already has it. The
            // height loses 64 pixels, 40 at the top and 24 at the bottom.
            var board = Board.Build();
            yield return null;

            board.Burst.FlyCoin(100);
            bool landed = false;
            // Attached after the burst has started, which relies on the end being raised in a
            // later frame and not inside FlyCoin.
            board.Burst.onCoinFlyEnd += () => landed = true;
            yield return Wait.Until(() => landed);

            var ring = RectTransform.Of(board.Joystick.Owner).WorldRect.Center;
            // World y runs up and screen y runs down, so the centre is flipped by subtracting it
            // from the display height. The press lands 30 pixels left of the centre and 20 below
            // it.
            var press = new Vector2(ring.X - 30, Display.Height - ring.Y + 20);
            board.Joystick.OnPress(press);
            board.Joystick.OnDrag(press + new Vector2(120, -70));
            // The finger mark and the knob share a parent, so the knob's anchored position can be
            // copied without conversion.
            board.Finger.AnchoredPosition = board.Joystick.joystick.AnchoredPosition;

            if (Stars > 0)
            {
                var screen = EngineObject.Instantiate<RateScreen>(RateScreenTemplate.Entry.Template);
                yield return null;
                // OnClickStar counts from 0, so 2 is the third star. A rating of four also passes
                // through it, which puts the screen in its feedback layout before the titles
                // change. The frame waited above lets the new screen wake first.
                screen.OnClickStar(2);
                if (Stars == 4) screen.OnClickStar(3);
                // Gives the turn to the feedback layout time to finish before the picture.
                yield return Wait.RealSeconds(0.6f);
            }
            yield return Wait.RealSeconds(0.3f);
            Application.Quit();
        }
    }

    /// <summary>The widgets laid out on one canvas at the game's reference resolution.</summary>
    private sealed record Board(CoinFly Burst, UIJoystick Joystick, RectTransform Finger)
    {
        public static Board Build()
        {
            var canvas = UiKitCanvas();
            var sea = UiBox("Sea", canvas, Vector2.Zero, new Vector2(1080, 1920), Sea, ImageShape.Rectangle);
            // Stretching makes the sea cover the canvas at any window shape. It is made first so
            // that the widgets added after it are drawn on top.
            sea.RectTransform.Stretch();

            UiText("Title", canvas, "Buttons", new Vector2(0, 820), 56);
            var states = new[] { "Normal", "Hover", "Pressed", "Off", "Hidden" };
            var buttons = new List<ShowcaseButton>();
            for (int i = 0; i < states.Length; i++)
            {
                // Buttons 190 wide stand 210 apart, leaving gaps of 20; the five positions run
                // from -420 to 420, inside the canvas half-width of 540.
                var button = ShowcaseButton.Make(canvas, states[i], new Vector2(-420 + i * 210, 690));
                buttons.Add(button);
            }
            // The indexes follow the captions in states, so both must change together. Hover and
            // Pressed are forced because no pointer is there, while Off and Hidden go through the
            // button's ordinary members.
            buttons[1].ShowState(SelectionState.Highlighted);
            buttons[2].ShowState(SelectionState.Pressed);
            buttons[3].Interactable = false;
            buttons[4].Hide();

            var counter = CoinUITests.MakeCounter(canvas, new Vector2(260, 480));
            counter.Owner.GetComponent<RectTransform>()!.Transform.LocalScale = new Vector3(1.6f, 1.6f, 1f);
            UiText("CounterTitle", canvas, "Coins after a burst of 100", new Vector2(-230, 480), 40);
            var burst = CoinFlyTests.MakeBurst(canvas, counter);
            RectTransform.Of(burst.Owner).AnchoredPosition = new Vector2(-120, 100);

            UiText("JoystickTitle", canvas, "Joystick, pressed", new Vector2(-260, -250), 40);
            // The joystick stretches over its parent, so this area, not the canvas, bounds it
            // here.
            var area = UiKitRect("JoystickArea", canvas, new Vector2(-260, -560), new Vector2(500, 520));
            UiBox("Pad", area, Vector2.Zero, new Vector2(500, 520), Color.White.WithAlpha(0.25f), ImageShape.RoundedRectangle).RaycastTarget = false;
            var joystick = UIJoystickTests.Make(area);
            joystick.joystickBackground.Owner.GetComponent<Image>()!.Color = Color.White.WithAlpha(0.55f);
            joystick.joystick.Owner.GetComponent<Image>()!.Color = Color.FromHex("#4AA8FF");
            // Made a child of the joystick's container, beside the knob, so that the driver can
            // place it by the knob's position.
            var finger = UiBox("Finger", RectTransform.Of(joystick.Owner), Vector2.Zero, new Vector2(36), Color.FromHex("#FF5A5F"), ImageShape.Circle).RectTransform;

            var safe = SafeAreaPanelTests.MakePanel<SafeAreaPanel>(canvas);
            var panel = safe.Owner.Transform.Children[0].Owner.GetComponent<RectTransform>()!;
            // The size of zero is only a placeholder for Stretch, which then leaves a margin of 8
            // on each side of the panel.
            var frame = UiBox("Frame", panel, Vector2.Zero, Vector2.Zero, Color.FromHex("#3CC65A").WithAlpha(0.18f), ImageShape.RoundedRectangle);
            frame.RectTransform.Stretch(8, 8, 8, 8);
            // Anchored to the panel's bottom middle, so the 40 is measured up from the edge of the
            // safe area and the label moves with it.
            UiText("SafeAreaLabel", panel, "safe area, clear of the notch and the home bar", new Vector2(0, 40), 30).RectTransform.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
            var notch = UiBox("Notch", canvas, new Vector2(0, -40), new Vector2(420, 80), Color.Black, ImageShape.RoundedRectangle);
            notch.RectTransform.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));

            var rtl = UiText("RightToLeft", canvas, "Sinkwhirl", new Vector2(260, -250), 44);
            rtl.RightToLeft = true;
            UiText("RightToLeftTitle", canvas, "right to left:", new Vector2(260, -190), 36);
            return new Board(burst, joystick, finger);
        }
    }

    /// <summary>An enhanced button whose colour state can be set for the picture.</summary>
    private sealed class ShowcaseButton : EnhancedButton
    {
        /// <summary>
        /// Reaches the button's own transition from outside, and makes it instant so that no fade
        /// is caught halfway.
        /// </summary>
        public void ShowState(SelectionState state) => DoStateTransition(state, instant: true);

        public static ShowcaseButton Make(RectTransform canvas, string caption, Vector2 at)
        {
            ShowcaseButton? made = null;
            WidgetKit.Build(caption, root =>
            {
                var rect = RectTransform.Of(root);
                rect.SizeDelta = new Vector2(190, 110);
                rect.AnchoredPosition = at;
                var face = root.AddComponent<Image>();
                face.Shape = ImageShape.RoundedRectangle;
                face.CornerRadius = 40;
                face.Color = Color.FromHex("#FF8A3D");
                var label = RectTransform.Create("Caption", rect);
                label.Stretch();
                var text = label.Owner.AddComponent<Label>();
                text.Text = caption;
                text.FontSize = 36;
                text.Font = UIFont.DefaultBold;
                made = root.AddComponent<ShowcaseButton>();
                // The with expression copies the shared colours, so the 0.2 second fade of
                // WidgetKit.Colors stays as it is for other tests. Without a fade, the
                // switched-off button shows its final tint at once.
                made.Colors = WidgetKit.Colors with { FadeDuration = 0f };
            }, canvas.Transform);
            return made!;
        }
    }

    private static RectTransform UiKitCanvas()
    {
        var rect = RectTransform.Create("Board");
        rect.Owner.AddComponent<Canvas>();
        // Lets the board be laid out in 1080 x 1920 units whatever the size of the window.
        rect.Owner.AddComponent<CanvasScaler>().ReferenceResolution = new Vector2(1080, 1920);
        return rect;
    }

    private static RectTransform UiKitRect(string name, RectTransform parent, Vector2 at, Vector2 size)
    {
        var rect = RectTransform.Create(name, parent);
        rect.AnchoredPosition = at;
        rect.SizeDelta = size;
        return rect;
    }

    private static Image UiBox(string name, RectTransform parent, Vector2 at, Vector2 size, Color color, ImageShape shape)
    {
        var image = UiKitRect(name, parent, at, size).Owner.AddComponent<Image>();
        image.Color = color;
        image.Shape = shape;
        // The boxes are decoration, so they must not take pointer hits meant for the widgets.
        image.RaycastTarget = false;
        return image;
    }

    private static Label UiText(string name, RectTransform parent, string text, Vector2 at, float size)
    {
        // The height follows the font size, 56 units for size 40, to leave room around one line of
        // text.
        var label = UiKitRect(name, parent, at, new Vector2(900, size * 1.4f)).Owner.AddComponent<Label>();
        label.Text = text;
        label.FontSize = size;
        label.Font = UIFont.DefaultBold;
        label.Color = Color.FromHex("#3B3355");
        return label;
    }
}
