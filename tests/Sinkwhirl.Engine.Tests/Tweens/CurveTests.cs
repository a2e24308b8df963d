/*
 * Checks Curve, which interpolates between keyframes with Hermite segments shaped by the keys'
 * tangents. The tests evaluate curves from its two factory methods and from explicit keys, then
 * try key lists the constructor must reject.
 */
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests.Tweens;

public class CurveTests
{
    /// <summary>
    /// With flat tangents the segment is 3t^2 - 2t^3, so 0.25 gives 0.1875 - 0.03125 = 0.15625;
    /// times before 0 or after 1 return the nearest key's value.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0f, 0f)]
    [InlineData(0.25f, 0.15625f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 1f)]
    [InlineData(2f, 1f)]
    public void Flat_tangents_give_a_smooth_step_that_holds_outside_the_keys(float time, float expected) =>
        Assert.Equal(expected, Curve.EaseInOut(0f, 0f, 1f, 1f).Evaluate(time), 5);

    [Fact]
    public void Matching_tangents_give_a_straight_line()
    {
        var line = Curve.Linear(0f, 2f, 4f, 10f);
        Assert.Equal(4f, line.Evaluate(1f), 5);
        Assert.Equal(8f, line.Evaluate(3f), 5);
    }

    [Fact]
    public void Tangents_shape_the_segment_between_three_keys()
    {
        // An overshooting ease: up to 1.2 at 0.6, then down to 1; the slope 3 at the start makes it rise fast.
        var curve = new Curve(new Keyframe(0f, 0f, 0f, 3f), new Keyframe(0.6f, 1.2f), new Keyframe(1f, 1f));
        // Hermite at s = 0.5 of the first segment: 0.5 * 1.2 + 0.125 * 0.6 * 3.
        Assert.Equal(0.825f, curve.Evaluate(0.3f), 5);
        Assert.Equal(1.2f, curve.Evaluate(0.6f), 5);
        // Both tangents of the second segment are flat, so its middle is the plain average of 1.2
        // and 1.
        Assert.Equal(1.1f, curve.Evaluate(0.8f), 5);
    }

    [Fact]
    public void Keys_out_of_order_or_missing_are_refused()
    {
        Assert.Throws<ArgumentException>(() => new Curve());
        // Times must strictly increase, so two keys at 0.5 are refused; the message counts from
        // zero and names the second key.
        var e = Assert.Throws<ArgumentException>(() => new Curve(new Keyframe(0.5f, 0f), new Keyframe(0.5f, 1f)));
        Assert.Contains("Keyframe 1", e.Message);
        Assert.Throws<ArgumentException>(() => new Curve(new Keyframe(float.NaN, 0f)));
    }
}
