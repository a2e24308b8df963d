/*
 * Checks how two safe-area panels, the game's and the support library's, turn a safe area in
 * pixels into anchors between 0 and 1. The constructor fixes a 1000 x 2000 screen, so expected
 * anchors are easy to work out by hand. A test sets the device's safe area, builds panels through
 * MakePanel and steps a frame before reading anchors, since the fit is made while frames run. The
 * two types differ in what makes them fit again and in how they treat a missing canvas.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;
using MetaSafeAreaPanel = Sinkwhirl.Game.Meta.SupportLib.SafeAreaPanel;
using SafeAreaPanel = Sinkwhirl.Game.UI.SafeAreaPanel;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class SafeAreaPanelTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();

    public SafeAreaPanelTests()
    {
        m_world.Runtime.ScreenWidth = 1000;
        m_world.Runtime.ScreenHeight = 2000;
    }

    public void Dispose() => m_world.Dispose();

    private DeviceState Device => m_world.Runtime.Device;

    /// <summary>
    /// Builds an owner with one stretched child and hands that child to the component as its panel.
    /// The two panel types are told apart by a switch, each having its own m_panel field. All of
    /// this, and the caller's configure step, happens inside the template callback, so the fields
    /// are set before the component wakes. A null canvas leaves the owner without a parent.
    /// </summary>
    internal static T MakePanel<T>(RectTransform? canvas, Action<T>? configure = null) where T : Component, new()
    {
        T? made = null;
        WidgetKit.Build("SafeArea", root =>
        {
            var rect = RectTransform.Of(root);
            rect.Stretch();
            var panel = RectTransform.Create("Panel", rect);
            panel.Stretch();
            made = root.AddComponent<T>();
            switch (made)
            {
                case SafeAreaPanel game: game.m_panel = panel; break;
                case MetaSafeAreaPanel meta: meta.m_panel = panel; break;
            }
            configure?.Invoke(made);
        }, canvas?.Transform);
        return made!;
    }

    /// <summary>
    /// Relies on MakePanel giving the owner the panel as its first child.
    /// </summary>
    private static RectTransform PanelOf(Component owner) => owner.Owner.Transform.Children[0].Owner.GetComponent<RectTransform>()!;

    /// <summary>
    /// Pixels count down from the top while anchors count up from the bottom, so the vertical edges
    /// swap. In the second row the area spans y 100 to 1900: the lower anchor is (2000 - 1900) /
    /// 2000 = 0.05 and the upper 1 - 100 / 2000 = 0.95. Keeping the bottom sets only the lower
    /// anchor back to 0.
    /// </summary>
    public static TheoryData<ScreenRect, bool, Vector2, Vector2> Fits => new()
    {
        // safe area (pixels from the top left), keep the bottom, anchor min, anchor max
        { new ScreenRect(0, 0, 1000, 2000), false, new Vector2(0, 0), new Vector2(1, 1) },
        { new ScreenRect(0, 100, 1000, 1800), false, new Vector2(0, 0.05f), new Vector2(1, 0.95f) },
        { new ScreenRect(0, 100, 1000, 1800), true, new Vector2(0, 0), new Vector2(1, 0.95f) },
        { new ScreenRect(50, 0, 900, 1900), false, new Vector2(0.05f, 0.05f), new Vector2(0.95f, 1) },
    };

    [Theory]
    [MemberData(nameof(Fits))]
    public void The_panel_is_anchored_to_the_safe_area(ScreenRect safeArea, bool keepBottom, Vector2 min, Vector2 max)
    {
        Device.SafeArea = safeArea;
        var panel = MakePanel<SafeAreaPanel>(WidgetKit.Canvas(), p => p.NotSafeAreaBottom = keepBottom);
        m_world.Step();

        Assert.True(panel.DoneSetSafeArea);
        AssertNear(min, PanelOf(panel).AnchorMin);
        AssertNear(max, PanelOf(panel).AnchorMax);
        Assert.Equal(safeArea.Y, panel.GetHeightDifferenceTop());
        // Stays in pixels and ignores NotSafeAreaBottom: the third row still reports 100 although
        // its lower anchor is 0.
        Assert.Equal(2000 - safeArea.Bottom, panel.GetHeightDifferenceBottom());
    }

    [Fact]
    public void The_game_panel_follows_the_screen_size_and_the_support_panel_also_the_safe_area()
    {
        Device.SafeArea = new ScreenRect(0, 0, 1000, 2000);
        var canvas = WidgetKit.Canvas();
        var game = MakePanel<SafeAreaPanel>(canvas);
        var meta = MakePanel<MetaSafeAreaPanel>(canvas);
        m_world.Step();

        // Only the safe area changes here, so the support panel moves to 1 - 200 / 2000 = 0.9 and
        // the game panel keeps its old fit until the screen size changes below.
        Device.SafeArea = new ScreenRect(0, 200, 1000, 1800);
        m_world.Step();
        AssertNear(Vector2.One, PanelOf(game).AnchorMax);
        AssertNear(new Vector2(1, 0.9f), PanelOf(meta).AnchorMax);

        m_world.Runtime.ScreenHeight = 2200;
        Device.SafeArea = new ScreenRect(0, 200, 1000, 2000);
        m_world.Step();
        AssertNear(new Vector2(1, 1 - 200f / 2200), PanelOf(game).AnchorMax);
        AssertNear(new Vector2(1, 1 - 200f / 2200), PanelOf(meta).AnchorMax);
    }

    [Fact]
    public void A_minimised_window_keeps_the_anchors_and_the_fit_returns_with_the_window()
    {
        Device.SafeArea = new ScreenRect(0, 100, 1000, 1800);
        var canvas = WidgetKit.Canvas();
        var game = MakePanel<SafeAreaPanel>(canvas);
        var meta = MakePanel<MetaSafeAreaPanel>(canvas);
        m_world.Step();

        // A fit against a zero-sized screen would divide by zero, so both panels must hold their
        // last anchors while the size is 0.
        m_world.Runtime.ScreenWidth = 0;
        m_world.Runtime.ScreenHeight = 0;
        Device.SafeArea = new ScreenRect(0, 0, 0, 0);
        m_world.Step(3);
        foreach (var panel in new Component[] { game, meta })
        {
            AssertNear(new Vector2(0, 0.05f), PanelOf(panel).AnchorMin);
            AssertNear(new Vector2(1, 0.95f), PanelOf(panel).AnchorMax);
        }

        m_world.Runtime.ScreenWidth = 1000;
        m_world.Runtime.ScreenHeight = 2000;
        Device.SafeArea = new ScreenRect(0, 0, 1000, 1900);
        m_world.Step();
        foreach (var panel in new Component[] { game, meta }) AssertNear(new Vector2(0, 0.05f), PanelOf(panel).AnchorMin);
    }

    [Fact]
    public void Outside_a_canvas_the_game_panel_does_nothing_and_the_support_panel_reports_it()
    {
        // Opened before the panels are made, so that an error logged as they wake is caught.
        using var log = new CaptureLogSink();
        Device.SafeArea = new ScreenRect(0, 100, 1000, 1800);
        var game = MakePanel<SafeAreaPanel>(null);
        var meta = MakePanel<MetaSafeAreaPanel>(null);
        m_world.Step();

        Assert.False(game.DoneSetSafeArea);
        AssertNear(Vector2.Zero, PanelOf(game).AnchorMin);
        Assert.Equal(0f, game.GetHeightDifferenceTop());
        Assert.Equal(0f, SafeAreaPanel.GetHeightDifferenceBottomFromCanvas(null));
        Assert.False(meta.Enabled);
        Assert.Contains(log.Entries, e => e.Level == LogLevel.Error && e.Message == MetaSafeAreaPanel.NoCanvasError);
    }

    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
