/*
 * Resizes a headless game through tall, wide and square screens and checks the layout rectangles
 * after each change, without drawing anything. One test plays the first level and looks at the
 * HUD, the card row and the banner; the other stops at the launch screen. Both set the runtime's
 * width and height and then step the game before reading WorldRect, because a rectangle read
 * earlier could still belong to the previous size.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Tests.UI;

public class ResizeLayoutTests
{
    private static readonly (int Width, int Height)[] s_sizes =
    [
        (360, 640), (360, 900), (360, 1080), (540, 960), (1080, 1920),
        (640, 360), (900, 600), (1280, 720), (1920, 1080), (800, 800),
    ];

    [Fact]
    public void At_every_window_size_the_hud_pieces_stay_apart_on_screen_and_the_banner_keeps_its_share_of_the_canvas()
    {
        using var game = FirstLevel.Play();
        // The banner must exist before its rectangle can be looked up; the wait gives up after 600
        // steps.
        Assert.True(game.Host.StepUntil(() => SceneObject.FindFirst<BannerStrip>() is not null, 600), "the banner shows");
        game.StepSeconds(1f);
        var hud = StateManager.instance!.StateGame;
        var hudCanvas = hud.Owner.GetComponent<Canvas>()!;
        var banner = SceneObject.FindFirst<BannerStrip>()!.Owner.Transform.GetChild(0).Owner.GetComponent<RectTransform>()!;
        // The row is reached through the parent of the first placeholder card, so that card must
        // stay a direct child of it.
        var cardRow = GameRefManager.instance!.cardController.placeholderCards[0].Transform.Parent!.Owner.GetComponent<RectTransform>()!;

        foreach (var (width, height) in s_sizes)
        {
            game.Runtime.ScreenWidth = width;
            game.Runtime.ScreenHeight = height;
            game.Step(2);

            var pieces = new (string Name, UIRect Rect)[]
            {
                ("clock", hud.clockBox!.WorldRect),
                ("level", hud.TextLevel!.RectTransform.Transform.Parent!.Owner.GetComponent<RectTransform>()!.WorldRect),
                ("pause", hud.pauseButton!.GetComponent<RectTransform>()!.WorldRect),
                ("cards", cardRow.WorldRect),
            };
            // Touching an edge is allowed: at width 360 a piece with X 300 and Width 60 still
            // fits.
            foreach (var (name, rect) in pieces)
                Assert.True(rect.X >= 0 && rect.Y >= 0 && rect.X + rect.Width <= width && rect.Y + rect.Height <= height, $"{name} leaves the {width}x{height} screen: {rect}");
            // Starting j after i compares each pair once and no piece with itself; four pieces
            // give six pairs.
            for (int i = 0; i < pieces.Length; i++)
            for (int j = i + 1; j < pieces.Length; j++)
                Assert.False(Overlap(pieces[i].Rect, pieces[j].Rect), $"{pieces[i].Name} and {pieces[j].Name} overlap at {width}x{height}");

            // WorldRect is in screen pixels, so dividing by the canvas scale gives canvas units:
            // 80 pixels at scale 0.5 are 160 units.
            float bannerUnits = banner.WorldRect.Height / hudCanvas.ScaleFactor;
            Assert.True(MathF.Abs(bannerUnits - BannerStrip.Height) < 1f, $"the banner is {bannerUnits} canvas units high at {width}x{height}");
            float areaUnits = UIBanner.Instance!.Banner.WorldRect.Height / hudCanvas.ScaleFactor;
            // The area must be three times the banner's own SizeDelta.Y, within one unit; a value
            // of 100 calls for 300.
            Assert.True(MathF.Abs(areaUnits - 3 * UIBanner.Instance.Banner.SizeDelta.Y) < 1f, $"the banner area is {areaUnits} canvas units high at {width}x{height}");
        }
    }

    [Fact]
    public void At_every_window_size_the_launch_screen_keeps_its_title_and_progress_bar_on_screen()
    {
        using var game = new BootedGame();
        game.Step();
        var canvas = Launch.Instance!.Owner.Transform;

        foreach (var (width, height) in s_sizes)
        {
            game.Runtime.ScreenWidth = width;
            game.Runtime.ScreenHeight = height;
            game.Step();
            foreach (string name in (string[])["Title", "Tagline", "ProgressBar", "Caption", "Tip"])
            {
                var rect = Child(canvas, name).WorldRect;
                // Vertically the whole piece must fit, but sideways only its centre must be on
                // screen. A piece 800 wide at X -220 passes on a 360 screen, as its centre is at
                // 180.
                Assert.True(rect.Y >= 0 && rect.Y + rect.Height <= height && rect.X + rect.Width / 2 > 0 && rect.X + rect.Width / 2 < width,
                    $"the launch screen's {name} leaves the {width}x{height} screen: {rect}");
            }
        }
    }

    private static RectTransform Child(Transform parent, string name)
    {
        // Looks at direct children only and returns the first match; a missing name throws, so a
        // renamed piece fails with its name in the message.
        for (int i = 0; i < parent.ChildCount; i++)
            if (parent.GetChild(i).Owner.Name == name) return parent.GetChild(i).Owner.GetComponent<RectTransform>()!;
        throw new InvalidOperationException($"no child {name} under {parent.Owner.Name}");
    }

    /// <summary>
    /// The comparisons are strict, so pieces that only share an edge don't overlap: with a from 0
    /// to 100 and b starting at 100, b.X &lt; 100 is false.
    /// </summary>
    private static bool Overlap(UIRect a, UIRect b) =>
        a.X < b.X + b.Width && b.X < a.X + a.Width && a.Y < b.Y + b.Height && b.Y < a.Y + a.Height;
}
