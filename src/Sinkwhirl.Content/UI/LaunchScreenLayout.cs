/*
 * Assembles the launch screen from flat shapes and text, with no image files named here. Build
 * lays the canvas out from back to front, backdrop, scenery, title, then the progress bar and tip,
 * and wires the changing parts into a Launch component on the same object. Scenery paints the sky,
 * island and waves, calling Tree for each tree, and nothing in it is kept for later. Helpers puts
 * the remaining components on a separate object, sharing the tip list with Launch.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The launch screen of the first scene: the island on the sea under the game's name, the bar with its
/// percentage and a tip, and the first scene's launch-time helper components.
/// </summary>
public static class LaunchScreenLayout
{
    /// <summary>
    /// Above the loading screen's 90 and the home interface's orders, so the launch screen stays in
    /// front if they are present together.
    /// </summary>
    public const int SortOrder = 100;

    /// <summary>The tips, one of which the launch screen shows.</summary>
    public static readonly string[] Tips =
    [
        "Tip: Start small! Every prop you swallow makes the hole grow.",
        "Tip: The big props only fit once your hole has grown.",
        "Tip: Keep an eye on the goal cards and eat what they ask for first.",
        "Tip: Drag anywhere on the screen to steer the hole.",
        "Tip: Sweep along the shore to catch the props by the water.",
        "Tip: Running out of time? Clear a path straight to the goals.",
    ];

    /// <summary>Builds the launch screen in the scene being built and returns it.</summary>
    public static Launch Build()
    {
        var root = new SceneObject("Launch");
        var canvas = ScreenArt.Canvas(root, SortOrder);
        ScreenArt.Backdrop(canvas);
        Scenery(canvas);
        ScreenArt.Title(canvas, GameContent.Name, new Vector2(0, 250), 96);
        var tagline = ScreenArt.Empty("Tagline", canvas, new Vector2(0, 168), new Vector2(480, 40));
        ScreenArt.Text("Text", tagline, "Swallow the whole island!", 28, ScreenArt.Ink, UIFont.DefaultBold);

        var (bar, fill) = ScreenArt.Bar(canvas, new Vector2(0, -312), new Vector2(400, 36), shine: true);
        var slider = bar.Owner.AddComponent<Slider>();
        // The bar only reports progress, so the player must not be able to drag it. The slider
        // works through its fill rectangle, unlike the loading screen, which sets the fill image's
        // amount.
        slider.Interactable = false;
        slider.FillRect = fill;

        // As wide as the bar, so the left-aligned "Loading..." and the right-aligned percentage
        // line up with its ends and share one line without meeting.
        var caption = ScreenArt.Empty("Caption", canvas, new Vector2(0, -270), new Vector2(400, 36));
        ScreenArt.Text("Loading", caption, "Loading...", 24, Color.White, UIFont.DefaultBold, TextAnchor.MiddleLeft);
        var percent = ScreenArt.Text("Percent", caption, "0%", 26, Color.White, UIFont.DefaultBold, TextAnchor.MiddleRight);

        var tipBox = ScreenArt.Empty("Tip", canvas, new Vector2(0, -392), new Vector2(440, 80));
        // Starts empty and is filled from the tip list. Text hangs from the top of the box, so a
        // tip that wraps grows downwards, away from the bar, whose lower edge is 22 units above
        // the box.
        var tip = ScreenArt.Text("Text", tipBox, string.Empty, 22, Color.White, UIFont.Default, TextAnchor.UpperCenter);
        tip.WordWrap = true;
        tip.LineSpacing = 1.1f;

        var launch = root.AddComponent<Launch>();
        launch.slider = slider;
        launch._progressBarPercantageText = percent;
        launch._loadingInfoText = tip;
        // The same tips go to LoadingInfoController in Helpers, so editing the one array changes
        // both.
        launch.tipsList = Tips;

        Helpers();
        return launch;
    }

    /// <summary>The sun, the clouds, and a little island with a hole, its props and the surf around it.</summary>
    private static void Scenery(RectTransform canvas)
    {
        var glow = Color.FromHex("#FFF6C8");
        // Two translucent discs of one colour share the sun's centre, which makes the light fall
        // off in steps: where both overlap the cover is 1 - 0.84 × 0.7, about 0.41, against 0.16
        // in the outer ring.
        ScreenArt.Shape("SunHalo", canvas, new Vector2(170, 390), new Vector2(230, 230), glow.WithAlpha(0.16f), ImageShape.Circle);
        ScreenArt.Shape("SunGlow", canvas, new Vector2(170, 390), new Vector2(170, 170), glow.WithAlpha(0.3f), ImageShape.Circle);
        ScreenArt.Shape("Sun", canvas, new Vector2(170, 390), new Vector2(110, 110), Color.FromHex("#FFF1A6"), ImageShape.Circle);
        ScreenArt.Cloud(canvas, "CloudLeft", new Vector2(-170, 370), 80, 0.95f);
        ScreenArt.Cloud(canvas, "CloudRight", new Vector2(200, 110), 56, 0.8f);
        ScreenArt.Cloud(canvas, "CloudSmall", new Vector2(-210, 120), 40, 0.7f);

        // Everything parented to this holder is placed relative to it, so the island moves as a
        // whole; the clouds and waves sit on the canvas and would stay behind. Circles given
        // unequal sides become flat ellipses, and each layer covers the middle of the one before,
        // leaving a ring visible.
        var island = ScreenArt.Empty("Island", canvas, new Vector2(0, -110), new Vector2(440, 200));
        ScreenArt.Shape("Surf", island, new Vector2(0, -6), new Vector2(450, 176), Color.White.WithAlpha(0.45f), ImageShape.Circle);
        ScreenArt.Shape("Shallows", island, new Vector2(0, -4), new Vector2(420, 160), Color.FromHex("#8BEBEB"), ImageShape.Circle);
        ScreenArt.Shape("Sand", island, new Vector2(0, 0), new Vector2(380, 136), Color.FromHex("#FFE3A0"), ImageShape.Circle);
        // Its lower edge is at 6 - 54 = -48 and the grass above it ends at 12 - 50 = -38, so 10
        // units of darker green show as the turf's thickness.
        ScreenArt.Shape("GrassShade", island, new Vector2(0, 6), new Vector2(330, 108), Color.FromHex("#5DBB46"), ImageShape.Circle);
        ScreenArt.Shape("Grass", island, new Vector2(0, 12), new Vector2(320, 100), Color.FromHex("#7DD957"), ImageShape.Circle);

        // Drawn after the ground layers, which would otherwise cover it, and before the trees and
        // props, so those stay in front.
        ScreenArt.Hole(island, new Vector2(-10, 6), 132);

        Tree(island, new Vector2(-120, 30), 1f);
        Tree(island, new Vector2(110, 44), 0.8f);
        Tree(island, new Vector2(138, 14), 0.65f);
        ScreenArt.Shape("Crate", island, new Vector2(70, 2), new Vector2(30, 28), Color.FromHex("#FF8A3D"), ImageShape.RoundedRectangle, 6);
        // The lid's upper edge, 12 + 4 = 16, is flush with the crate's, 2 + 14 = 16, so a change
        // to one needs the other.
        ScreenArt.Shape("CrateTop", island, new Vector2(70, 12), new Vector2(30, 8), Color.FromHex("#FFB072"), ImageShape.RoundedRectangle, 4);
        ScreenArt.Shape("Ball", island, new Vector2(-70, -18), new Vector2(24, 24), Color.FromHex("#FF5D8F"), ImageShape.Circle);
        ScreenArt.Shape("BallShine", island, new Vector2(-74, -13), new Vector2(8, 8), Color.White.WithAlpha(0.8f), ImageShape.Circle);

        // Each wave's corner radius is half its height, which rounds the ends fully.
        var sea = Color.White.WithAlpha(0.28f);
        ScreenArt.Shape("WaveA", canvas, new Vector2(-150, -220), new Vector2(90, 8), sea, ImageShape.RoundedRectangle, 4);
        ScreenArt.Shape("WaveB", canvas, new Vector2(170, -200), new Vector2(70, 8), sea, ImageShape.RoundedRectangle, 4);
        ScreenArt.Shape("WaveC", canvas, new Vector2(-200, -10), new Vector2(60, 6), sea, ImageShape.RoundedRectangle, 3);
        ScreenArt.Shape("WaveD", canvas, new Vector2(190, -20), new Vector2(80, 6), sea, ImageShape.RoundedRectangle, 3);
    }

    /// <summary>
    /// Offsets and sizes are scaled but the position is not, so a tree keeps its place as its scale
    /// changes. At scale 1 the trunk spans -7 to 23 around the position and the crown 10 to 58,
    /// overlapping so that no gap opens. At 0.8 the trunk is 8 by 24, centred 6.4 above the
    /// position.
    /// </summary>
    private static void Tree(RectTransform island, Vector2 position, float scale)
    {
        ScreenArt.Shape("Trunk", island, position + new Vector2(0, 8) * scale, new Vector2(10, 30) * scale, Color.FromHex("#9A6233"), ImageShape.RoundedRectangle, 4 * scale);
        ScreenArt.Shape("Crown", island, position + new Vector2(0, 34) * scale, new Vector2(48, 48) * scale, Color.FromHex("#3FA34D"), ImageShape.Circle);
        ScreenArt.Shape("CrownLight", island, position + new Vector2(-6, 40) * scale, new Vector2(26, 26) * scale, Color.FromHex("#6CCB5F"), ImageShape.Circle);
    }

    /// <summary>The first scene's launch-time helpers; they hold settings but do nothing themselves.</summary>
    private static void Helpers()
    {
        // A root object of its own, so these components do not depend on the launch screen's
        // object.
        var helpers = new SceneObject("LaunchHelpers");
        helpers.AddComponent<AutoSwitchToFirstScene>();
        helpers.AddComponent<DevSetting>();
        helpers.AddComponent<LoadingInfoController>().tipsList = Tips;
        helpers.AddComponent<PolicyController>();
        helpers.AddComponent<SceneLoader>();
        helpers.AddComponent<SplashLoading>();
    }
}
