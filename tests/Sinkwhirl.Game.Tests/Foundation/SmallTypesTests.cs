/*
 * Checks the small value types and helpers: integer and float ranges, the comparer that makes
 * float ranges usable as dictionary keys, polar points and the test for a notched phone. Most
 * tests build a value and compare its results with numbers worked out by hand. Two of them change
 * surrounding state, the thread's culture and the device of a HeadlessWorld, and put it back or
 * dispose it at the end.
 */
using System.Globalization;
using System.Numerics;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class SmallTypesTests
{
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, true)]
    [InlineData(4, true)]
    [InlineData(6, false)]
    [InlineData(2, false)]
    public void An_int_range_holds_both_ends(int v, bool expected) => Assert.Equal(expected, new IntRange(3, 5).In(v));

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")] // a comma for the decimal point
    [InlineData("fr-FR")]
    public void Parse_reads_the_point_as_the_decimal_point_in_every_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo(culture);
        try
        {
            // In de-DE the point separates thousands, so parsing by the current culture would read
            // 1.5 as 15.
            Assert.Equal(new FloatRange(1.5f, 2.5f), FloatRange.Parse("1.5-2.5"));
        }
        finally
        {
            // The culture belongs to the thread, which may go on to run other tests, so it is
            // restored even when the assertion fails.
            CultureInfo.CurrentCulture = before;
        }
    }

    [Theory]
    [InlineData("2.5")]
    [InlineData("")]
    [InlineData("one-2")]
    public void Parse_names_the_text_it_cannot_read(string text)
    {
        var error = Assert.Throws<FormatException>(() => FloatRange.Parse(text));
        // For the empty text the message must still show a pair of quotes with nothing between
        // them.
        Assert.Contains($"\"{text}\"", error.Message);
    }

    [Fact]
    public void A_float_range_measures_its_middle_length_and_how_far_along_a_value_lies()
    {
        var range = new FloatRange(2f, 6f);
        Assert.Equal(4f, range.Midlle);
        Assert.Equal(4f, range.Distance);
        // The value 3 lies 1 above the minimum in a length of 4, which gives 0.25. Likewise 8
        // gives 6 / 4 = 1.5.
        Assert.Equal(0.25f, range.Percent(3f));
        Assert.Equal(1.5f, range.Percent(8f)); // not clamped
    }

    /// <summary>
    /// With both ends at 3 the length is 0, so the result is 0 below 3 and 1 from 3 upwards.
    /// </summary>
    [Theory]
    [InlineData(2f, 0f)]
    [InlineData(3f, 1f)]
    [InlineData(4f, 1f)]
    public void Percent_of_an_empty_range_is_a_step_not_a_division_by_zero(float x, float expected) =>
        Assert.Equal(expected, new FloatRange(3f, 3f).Percent(x));

    [Fact]
    public void Ranges_compare_by_their_minimum_within_a_tolerance_and_serve_as_dictionary_keys()
    {
        var compare = new FloatRangeCompare();
        var a = new FloatRange(1f, 2f);
        // The minimum is 0.00005 away from that of a, which counts as equal. The maximum of 9
        // against 2 plays no part.
        var b = new FloatRange(1.00005f, 9f);
        Assert.True(compare.Equals(a, b));
        Assert.False(compare.Equals(a, new FloatRange(1.001f, 2f)));
        // A dictionary compares hashes before it calls Equals, so ranges that count as equal must
        // share a hash or byRange[b] would miss.
        Assert.Equal(compare.GetHashCode(a), compare.GetHashCode(b));

        var byRange = new Dictionary<FloatRange, string>(compare) { [a] = "first" };
        Assert.Equal("first", byRange[b]);
        byRange[new FloatRange(1.5f, 2f)] = "second";
        Assert.Equal(2, byRange.Count);
        Assert.True(byRange.ContainsKey(new FloatRange(0.99996f, 0f)));
    }

    [Fact]
    public void Ranges_that_compare_unequal_spread_over_their_hashes()
    {
        var compare = new FloatRangeCompare();
        float[] minimums = [0f, 0.0001f, 0.5f, 1f, 1.001f, 2f, -3f, 1e30f];
        Assert.Equal(minimums.Length, minimums.Select(m => compare.GetHashCode(new FloatRange(m, 0f))).Distinct().Count());
        // These two are 0.00008 apart and equal, while the pair below is 0.00006 apart and
        // unequal. So the outcome depends on where the minimums lie, as with rounding to four
        // decimals, and not on distance alone.
        Assert.True(compare.Equals(new FloatRange(0.99996f, 0f), new FloatRange(1.00004f, 0f)));
        Assert.False(compare.Equals(new FloatRange(1f, 0f), new FloatRange(1.00006f, 0f)));
    }

    [Fact]
    public void A_polar_point_turns_from_x_and_from_y()
    {
        var polar = new Polar(Vector2.Zero, new Vector2(0f, 2f));
        Assert.Equal(2f, polar.radius, 5);
        // Angles are in degrees from the x axis. ToVector2 gives back (0, 2), while ToVector2Start
        // measures the same 90 degrees from the y axis and gives (2, 0).
        Assert.Equal(90f, polar.angle, 4);
        Assert.Equal(0f, polar.ToVector2().X, 5);
        Assert.Equal(2f, polar.ToVector2().Y, 5);
        Assert.Equal(2f, polar.ToVector2Start().X, 5);
        Assert.Equal(0f, polar.ToVector2Start().Y, 5);

        var around = new Polar(new Vector2(1f, 1f), 3f, 180f);
        // From the centre (1, 1), a radius of 3 at 180 degrees leads to x = 1 - 3 = -2 and leaves
        // y at 1.
        Assert.Equal(-2f, around.ToVector2().X, 5);
        Assert.Equal(1f, around.ToVector2().Y, 5);
    }

    /// <summary>
    /// The 540 by 960 screen matches no notched size, so those rows are decided by the model alone.
    /// The Desktop rows are decided by the size, and 1560 by 720 shows that a screen lying on its
    /// side counts too.
    /// </summary>
    [Theory]
    [InlineData("iPhone10,3", 540, 960, true)]
    [InlineData("iPhone11,8", 540, 960, true)]
    [InlineData("iPhone12,1", 540, 960, false)]
    [InlineData("Desktop", 1125, 2436, true)]
    [InlineData("Desktop", 1560, 720, true)]
    [InlineData("Desktop", 1080, 1920, false)]
    public void The_notched_phone_is_told_by_model_or_screen_size(string model, int width, int height, bool expected)
    {
        using var world = new HeadlessWorld();
        world.Runtime.Device.Model = model;
        world.Runtime.ScreenWidth = width;
        world.Runtime.ScreenHeight = height;
        Assert.Equal(expected, DeviceUtil.IsIphoneXDevice());
    }
}
