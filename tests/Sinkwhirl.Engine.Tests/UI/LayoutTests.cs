/*
 * Verifies how anchors, pivots, rotation, scale and the canvas scaler turn canvas units into
 * pixels, and how screen points turn back into local ones. Each test opens a UIScene, takes its
 * canvas, changes sizes or transforms and reads the result at once, with no frame step between.
 * The expected numbers rest on a reference resolution of 1080 by 1920, so a 540 by 960 window
 * shows one unit as half a pixel. World rectangles have y pointing up, while screen points have y
 * pointing down. AssertRect is also used by the layout group tests.
 */
using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class LayoutTests
{
    /// <summary>
    /// Match 0 takes the width ratio, 1 the height ratio, and 0.5 their geometric mean: for 1280 by
    /// 720 the ratios are 1.18519 and 0.375, and the root of their product is 0.66667. In the first
    /// row the corner box starts at 540 - (20 + 200) * 0.5 = 430 and 960 - (30 + 100) * 0.5 = 895.
    /// </summary>
    public static TheoryData<int, int, float, float, float[], float[]> WindowShapes => new()
    {
        // width, height, match, scale, top-right 200x100 box inset (20, 30), bottom half inset 20 left and right
        { 540, 960, 0.5f, 0.5f, [430f, 895f, 100f, 50f], [10f, 0f, 520f, 480f] },
        { 800, 800, 0.5f, 0.55556f, [677.778f, 727.778f, 111.111f, 55.556f], [11.111f, 0f, 777.778f, 400f] },
        { 1280, 720, 0.5f, 0.66667f, [1133.333f, 633.333f, 133.333f, 66.667f], [13.333f, 0f, 1253.333f, 360f] },
        { 1280, 720, 0f, 1.18519f, [1019.259f, 565.926f, 237.037f, 118.519f], [23.704f, 0f, 1232.593f, 360f] },
        { 1280, 720, 1f, 0.375f, [1197.5f, 671.25f, 75f, 37.5f], [7.5f, 0f, 1265f, 360f] },
    };

    [Theory]
    [MemberData(nameof(WindowShapes))]
    public void Anchors_pivots_and_the_scaler_place_rectangles_on_each_window_shape(int width, int height, float match, float scale, float[] topRight, float[] bottomHalf)
    {
        using var ui = new UIScene(width, height);
        var canvas = ui.Canvas();
        canvas.GetComponent<CanvasScaler>()!.MatchWidthOrHeight = match;

        var corner = RectTransform.Create("corner", canvas.RectTransform);
        corner.SetAnchors(Vector2.One, Vector2.One);
        // With both anchors and the pivot in the top right corner, AnchoredPosition is the inset
        // of the box's own top right corner, so negative values move it inwards.
        corner.Pivot = Vector2.One;
        corner.AnchoredPosition = new Vector2(-20, -30);
        corner.SizeDelta = new Vector2(200, 100);

        var half = RectTransform.Create("half", canvas.RectTransform);
        half.SetAnchors(Vector2.Zero, new Vector2(1, 0.5f));
        // Where the anchors are apart, SizeDelta is added to the span between them. Taking 40 off
        // the width leaves 20 on each side.
        half.SizeDelta = new Vector2(-40, 0);

        Assert.Equal(scale, canvas.ScaleFactor, 4);
        AssertRect(new UIRect(0, 0, width, height), canvas.RectTransform.WorldRect);
        AssertRect(new UIRect(topRight[0], topRight[1], topRight[2], topRight[3]), corner.WorldRect);
        AssertRect(new UIRect(bottomHalf[0], bottomHalf[1], bottomHalf[2], bottomHalf[3]), half.WorldRect);
    }

    /// <summary>
    /// Expand takes the smaller of the two ratios. For 900 by 600 these are 0.8333 and 0.3125, so
    /// the canvas becomes 2880 by 1920 units: the height fits exactly and the width has room to
    /// spare.
    /// </summary>
    [Theory]
    [InlineData(360, 640, 0.33333f)]
    [InlineData(360, 1080, 0.33333f)]
    [InlineData(900, 600, 0.3125f)]
    [InlineData(1920, 1080, 0.5625f)]
    public void An_expanding_scaler_keeps_the_whole_reference_resolution_on_every_window_shape(int width, int height, float scale)
    {
        using var ui = new UIScene(width, height);
        var canvas = ui.Canvas();
        canvas.GetComponent<CanvasScaler>()!.ScreenMatchMode = ScreenMatchMode.Expand;

        Assert.Equal(scale, canvas.ScaleFactor, 4);
        var size = new Vector2(width, height) / canvas.ScaleFactor;
        Assert.True(size.X >= 1079.9f && size.Y >= 1919.9f, $"the canvas is only {size} units");
        // One axis must match the reference, or the scale would be smaller than needed. The
        // tolerance absorbs float rounding.
        Assert.True(MathF.Abs(size.X - 1080) < 0.1f || MathF.Abs(size.Y - 1920) < 0.1f, $"the canvas is {size} units");
    }

    [Fact]
    public void Changing_the_reference_resolution_at_run_time_rescales_the_canvas()
    {
        using var ui = new UIScene(1536, 2048);
        var canvas = ui.Canvas();
        var box = UIScene.Box("box", canvas.RectTransform, Vector2.Zero, new Vector2(100, 100));
        float before = box.WorldRect.Width;

        var scaler = canvas.GetComponent<CanvasScaler>()!;
        // Both ratios divide by the reference, so multiplying it by 1.8 divides the scale by 1.8
        // whatever the match value.
        scaler.ReferenceResolution *= 1.8f;

        Assert.Equal(before / 1.8f, box.WorldRect.Width, 3);
        Assert.Equal(new Vector2(1080, 1920) * 1.8f, scaler.ReferenceResolution);
        // The scale is a division by the reference size, so a zero side is refused. The match
        // value is a blend weight and may not exceed 1.
        Assert.Throws<ArgumentOutOfRangeException>(() => scaler.ReferenceResolution = new Vector2(0, 1920));
        Assert.Throws<ArgumentOutOfRangeException>(() => scaler.MatchWidthOrHeight = 1.5f);
    }

    [Fact]
    public void The_canvas_follows_a_window_resize()
    {
        using var ui = new UIScene(540, 960);
        var canvas = ui.Canvas();
        var box = UIScene.Box("box", canvas.RectTransform, Vector2.Zero, new Vector2(100, 100));
        Assert.Equal(new Vector2(270, 480), box.WorldRect.Center);

        // Doubling both sides takes the scale from 0.5 to 1, so the box grows from 50 to 100
        // pixels and stays centred.
        ui.Runtime.ScreenWidth = 1080;
        ui.Runtime.ScreenHeight = 1920;
        Assert.Equal(new Vector2(540, 960), box.WorldRect.Center);
        Assert.Equal(100, box.WorldRect.Width, 3);
    }

    [Fact]
    public void Scale_and_rotation_turn_about_the_pivot()
    {
        using var ui = new UIScene(540, 960);
        var canvas = ui.Canvas();
        var box = UIScene.Box("box", canvas.RectTransform, Vector2.Zero, new Vector2(200, 100));
        box.Pivot = new Vector2(0, 0.5f);
        box.Angle = 90;
        box.Transform.LocalScale = new Vector3(2, 2, 1);

        // Pivot at the canvas centre (270, 480 px); the 200-unit length now points up, doubled, at half a pixel a unit.
        Span<Vector2> corners = stackalloc Vector2[4];
        box.GetWorldCorners(corners);
        // Corners run bottom left, top left, top right, bottom right in the box's own frame, and
        // keep that order when it turns. The local bottom left (0, -50) turns to (50, 0), and a
        // scale of 2 at half a pixel a unit leaves 50 pixels, hence 320.
        AssertNear(new Vector2(320, 480), corners[0]);
        AssertNear(new Vector2(220, 480), corners[1]);
        AssertNear(new Vector2(220, 680), corners[2]);
        AssertNear(new Vector2(320, 680), corners[3]);
    }

    /// <summary>
    /// Screen y grows downwards, so y = 430 is 50 pixels above the centre and converts to +100
    /// units. Points outside the box convert too; only ContainsScreenPoint looks at its bounds.
    /// </summary>
    [Theory]
    [InlineData(270, 480, 0, 0, true)]
    [InlineData(320, 480, 100, 0, true)]
    [InlineData(270, 430, 0, 100, true)]
    [InlineData(370, 380, 200, 200, true)]
    public void Screen_points_convert_to_local_points(float screenX, float screenY, float localX, float localY, bool converts)
    {
        using var ui = new UIScene(540, 960);
        var canvas = ui.Canvas();
        var box = UIScene.Box("box", canvas.RectTransform, Vector2.Zero, new Vector2(200, 100));

        Assert.Equal(converts, box.ScreenPointToLocal(new Vector2(screenX, screenY), out var local));
        AssertNear(new Vector2(localX, localY), local);
        // The bounds are inclusive: (100, 0) lies exactly on the right edge and counts as inside.
        Assert.Equal(MathF.Abs(localX) <= 100 && MathF.Abs(localY) <= 50, box.ContainsScreenPoint(new Vector2(screenX, screenY)));
    }

    [Fact]
    public void Screen_to_local_undoes_rotation_and_scale_and_fails_on_a_flat_rectangle()
    {
        using var ui = new UIScene(540, 960);
        var canvas = ui.Canvas();
        // An x of 100 units puts the pivot at 270 + 50 = 320 pixels.
        var box = UIScene.Box("box", canvas.RectTransform, new Vector2(100, 0), new Vector2(200, 100));
        box.Angle = 90;
        box.Transform.LocalScale = new Vector3(2, 2, 1);

        // Local +X now points up the screen, one local unit covering one pixel.
        Assert.True(box.ScreenPointToLocal(new Vector2(320, 480 - 30), out var local));
        AssertNear(new Vector2(30, 0), local);

        // A zero scale squashes the box to a point and has no inverse, so the conversion must
        // return false instead of giving a position.
        box.Transform.LocalScale = Vector3.Zero;
        Assert.False(box.ScreenPointToLocal(new Vector2(320, 480), out _));
    }

    [Fact]
    public void Bad_values_are_refused_with_the_object_named()
    {
        using var ui = new UIScene();
        var box = UIScene.Box("broken", ui.Canvas().RectTransform, Vector2.Zero, new Vector2(10, 10));
        // Assert.Throws accepts only this exact exception type, not a derived one.
        var error = Assert.Throws<ArgumentException>(() => box.AnchoredPosition = new Vector2(float.NaN, 0));
        Assert.Contains("broken", error.Message);
        Assert.Contains("AnchoredPosition", error.Message);
    }

    /// <summary>
    /// Allows under 0.01 on each component, because expected values are rounded to three decimals.
    /// A NaN fails too, since comparisons with it are false.
    /// </summary>
    internal static void AssertRect(UIRect expected, UIRect actual)
    {
        Assert.True(MathF.Abs(expected.X - actual.X) < 0.01f && MathF.Abs(expected.Y - actual.Y) < 0.01f &&
                    MathF.Abs(expected.Width - actual.Width) < 0.01f && MathF.Abs(expected.Height - actual.Height) < 0.01f,
            $"expected {expected}, got {actual}");
    }

    internal static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}
