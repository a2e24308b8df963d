/*
 * Checks fonts, text layout, fill shapes, sprites and colours, mostly by calling them directly,
 * with a UIScene only where a label or a pointer hit needs a canvas. The class has no fields, so
 * tests have only static things such as UIFont.Default in common. Glyph widths depend on the
 * installed font, so the text tests compare measurements with each other and not with fixed
 * numbers. FanArea serves the radial fill test, which divides the area of a cut by that of its
 * whole ring.
 */
using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class GraphicTests
{
    [Fact]
    public void The_system_font_is_found_and_measures_without_a_window()
    {
        var font = UIFont.Default;
        Assert.False(font.IsFallback, "DejaVu Sans (or another system font) should be installed");
        float narrow = font.MeasureWidth("iiii", 40), wide = font.MeasureWidth("WWWW", 40);
        Assert.True(narrow > 0 && wide > narrow * 2, $"iiii {narrow}, WWWW {wide}");
        // Width is proportional to font size, so size 40 must give twice the width of size 20.
        Assert.Equal(font.MeasureWidth("ab", 20) * 2, font.MeasureWidth("ab", 40), 3);
        // Text with line breaks is as wide as its widest line, not as the sum of its lines.
        Assert.Equal(font.MeasureWidth("long line", 30), font.MeasureWidth("short\nlong line", 30), 3);
        Assert.Throws<FileNotFoundException>(() => UIFont.Load("/no/such/font.ttf"));
    }

    [Fact]
    public void A_label_wraps_between_words_in_its_width_and_measures_its_preferred_width()
    {
        using var ui = new UIScene();
        var rect = UIScene.Box("text", ui.Canvas().RectTransform, Vector2.Zero, new Vector2(2000, 100));
        var label = rect.Owner.AddComponent<Label>();
        label.FontSize = 40;
        label.Text = "Eat everything on the island";
        float oneLine = label.PreferredWidth;
        Assert.Equal(UIFont.Default.MeasureWidth(label.Text, 40), oneLine, 3);
        Assert.Equal(1, label.LineCount);

        label.WordWrap = true;
        // Six tenths of the one-line width is too narrow for the sentence but leaves room for it
        // on two lines, broken at a space.
        rect.SizeDelta = new Vector2(oneLine * 0.6f, 100);
        Assert.Equal(2, label.LineCount);
        // The preferred width is still that of the unwrapped text, although the box is now
        // narrower and the label wraps.
        Assert.Equal(oneLine, label.PreferredWidth, 3);
        Assert.True(label.PreferredHeight >= 80);

        // A single word has no space to break at, so it must break inside. Two lines of width/2.5
        // hold at most 0.8 of it, which forces a third.
        label.Text = "Supercalifragilistic";
        rect.SizeDelta = new Vector2(label.PreferredWidth / 2.5f, 100);
        Assert.Equal(3, label.LineCount);
    }

    [Fact]
    public void Right_to_left_lines_run_from_the_right()
    {
        var font = UIFont.Default;
        var layout = new TextLayout();
        layout.Build("abc", font, 30, 0, rightToLeft: false);
        float leftToRightFirst = layout.GlyphX[0];
        // The same layout is built again, so the first glyph's position had to be read before this
        // call.
        layout.Build("abc", font, 30, 0, rightToLeft: true);

        Assert.Equal(0, leftToRightFirst);
        Assert.True(layout.GlyphX[0] > layout.GlyphX[1] && layout.GlyphX[1] > layout.GlyphX[2]);
        Assert.Equal(0, layout.GlyphX[2], 3);
        // Advance is per unit of font size, hence the factor 30. The first letter's right edge
        // must land on the layout's full width.
        Assert.Equal(layout.Width, layout.GlyphX[0] + font.Advance(UIFont.SlotOf('a')) * 30, 3);
    }

    /// <summary>
    /// Builds the outline as a ring of points around the origin, cuts it clockwise from the top
    /// (start at pi/2, negative sweep) and compares areas. A fill of 0.25 sweeps 90 degrees.
    /// </summary>
    [Theory]
    [InlineData(ImageShape.Rectangle, 0.25f)]
    [InlineData(ImageShape.Rectangle, 0.375f)]
    [InlineData(ImageShape.RoundedRectangle, 0.5f)]
    [InlineData(ImageShape.Circle, 0.125f)]
    [InlineData(ImageShape.Circle, 0.9f)]
    // The sweep is by angle, so on a square only eighths cover their exact share of the area.
    public void A_radial_fill_covers_its_share_of_the_shape(ImageShape shape, float fill)
    {
        var rect = new UIRect(-50, -50, 100, 100);
        Span<Vector2> ring = stackalloc Vector2[ShapeGeometry.MaxRingPoints];
        int count = shape switch
        {
            ImageShape.Circle => ShapeGeometry.Ellipse(rect, 4, ring),
            ImageShape.RoundedRectangle => ShapeGeometry.RoundedRectangle(rect, 20, 4, ring),
            _ => ShapeGeometry.Rectangle(rect, ring),
        };
        // The start and end of the sweep can fall between ring points, so the cut gets room for
        // two more points than the ring.
        Span<Vector2> cut = stackalloc Vector2[ShapeGeometry.MaxRingPoints + 2];
        int cutCount = ShapeGeometry.RadialCut(Vector2.Zero, ring[..count], MathF.PI / 2, -fill * MathF.PI * 2, cut);

        // The ring is closed from last point to first, but the cut must stay open. A quarter of
        // the 100 by 100 square runs (0,50), (50,50), (50,0) and gives 1250 + 1250 = 2500; closing
        // it would wrongly add another 1250.
        float whole = FanArea(ring[..count], closed: true), part = FanArea(cut[..cutCount], closed: false);
        Assert.InRange(part / whole, fill - 0.005f, fill + 0.005f);
        // Clockwise from the top: the first point is straight up, the next ones to its right.
        Assert.True(MathF.Abs(cut[0].X) < 1e-3f && cut[0].Y > 0 && cut[1].X > 0);
    }

    [Fact]
    public void A_circle_image_catches_the_pointer_only_inside_the_circle()
    {
        using var ui = new UIScene();
        var rect = UIScene.Box("dot", ui.Canvas().RectTransform, Vector2.Zero, new Vector2(200, 200));
        rect.Owner.AddComponent<Image>().Shape = ImageShape.Circle;
        var centre = UIScene.ScreenCentreOf(rect);
        Assert.Same(rect.Owner, ui.Runtime.UI.Raycast(centre + new Vector2(45, 0)));
        // An offset of 45 on both axes is about 63.6 pixels from the centre: outside the circle,
        // yet still within the square box around it.
        Assert.Null(ui.Runtime.UI.Raycast(centre + new Vector2(45, 45)));

        rect.Owner.GetComponent<Image>()!.RaycastTarget = false;
        Assert.Null(ui.Runtime.UI.Raycast(centre));
    }

    [Fact]
    public void A_sprite_atlas_finds_sprites_by_name_with_a_fallback_and_the_later_of_two_names()
    {
        var texture = SpriteTexture.Generate("dots", 4, 2, (x, _) => x < 2 ? Color.White : Color.Black);
        var first = new Sprite("apple_SDF", texture, new UIRect(0, 0, 2, 2));
        var second = new Sprite("apple_SDF", texture, new UIRect(2, 0, 2, 2));
        var fallback = new Sprite("missing", texture);
        var atlas = new SpriteAtlas("props") { Fallback = fallback };
        atlas.Add(first);
        atlas.Add(second);

        Assert.Same(second, atlas.Get("apple_SDF"));
        Assert.Same(fallback, atlas.Get("pear_SDF"));
        // The second sprite replaced the first under the same name, and the fallback is not
        // counted.
        Assert.Equal(1, atlas.Count);
        // The rectangle would end at x = 3 + 2 = 5, past the texture's width of 4.
        Assert.Throws<ArgumentOutOfRangeException>(() => new Sprite("outside", texture, new UIRect(3, 0, 2, 2)));
        Assert.Throws<ArgumentException>(() => new SpriteTexture("short", 2, 2, new byte[3]));
    }

    [Fact]
    public void Colours_parse_from_hex_and_refuse_bad_text()
    {
        Assert.Equal(Color.FromBytes(0xFF, 0x88, 0x00), Color.FromHex("#FF8800"));
        // The leading # is optional, and a fourth pair of digits becomes the fourth byte. The
        // three-digit short form below is refused.
        Assert.Equal(Color.FromBytes(0x11, 0x22, 0x33, 0x44), Color.FromHex("11223344"));
        Assert.Throws<FormatException>(() => Color.FromHex("#F80"));
    }

    /// <summary>
    /// Sums the triangles between the origin and each pair of neighbouring points, so the origin
    /// must lie within the shape and the points must be in order. The absolute value makes the
    /// winding direction irrelevant.
    /// </summary>
    private static float FanArea(ReadOnlySpan<Vector2> points, bool closed)
    {
        float area = 0;
        int n = closed ? points.Length : points.Length - 1;
        for (int i = 0; i < n; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            area += MathF.Abs(a.X * b.Y - a.Y * b.X) * 0.5f;
        }
        return area;
    }
}
