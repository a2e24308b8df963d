/*
 * Pins Easing.Evaluate to known values for many eases, then checks rules shared by every member of
 * the Ease enum. Exact samples catch a changed formula, and the shared check catches an ease that
 * misses 0 or 1 at its ends. The elastic ease gets tests of its own because it also takes an
 * amplitude and a period.
 */
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests.Tweens;

public class EasingTests
{
    [Theory]
    [InlineData(Ease.Linear, 0.3f, 0.300000f)]
    [InlineData(Ease.InQuint, 0.5f, 0.031250f)]
    [InlineData(Ease.InQuint, 0.8f, 0.327680f)]
    [InlineData(Ease.OutCubic, 0.5f, 0.875000f)]
    [InlineData(Ease.InCubic, 0.4f, 0.064000f)]
    [InlineData(Ease.InOutQuad, 0.25f, 0.125000f)]
    [InlineData(Ease.InOutQuad, 0.75f, 0.875000f)]
    [InlineData(Ease.OutQuad, 0.5f, 0.750000f)]
    [InlineData(Ease.InSine, 0.5f, 0.292893f)]
    [InlineData(Ease.OutSine, 0.5f, 0.707107f)]
    [InlineData(Ease.InOutCubic, 0.25f, 0.062500f)]
    [InlineData(Ease.OutQuart, 0.5f, 0.937500f)]
    [InlineData(Ease.InExpo, 0.5f, 0.031250f)]
    [InlineData(Ease.OutExpo, 0.5f, 0.968750f)]
    [InlineData(Ease.OutCirc, 0.5f, 0.866025f)]
    [InlineData(Ease.InBack, 0.5f, -0.087698f)]
    [InlineData(Ease.OutBack, 0.5f, 1.087697f)]
    [InlineData(Ease.OutBounce, 0.5f, 0.765625f)]
    [InlineData(Ease.InBounce, 0.3f, 0.069375f)]
    [InlineData(Ease.OutBounce, 0.9f, 0.988125f)]
    public void Eases_give_the_expected_progress(Ease ease, float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(ease, t), 4);

    /// <summary>
    /// The expected values are those of amplitude 1, so 0.8 is raised to 1. At t = 0.1 the decay is
    /// 2^-1 = 0.5 and the wave sin(30 degrees) = 0.5, which gives 1 + 0.25 = 1.25.
    /// </summary>
    [Theory]
    [InlineData(0.05f, 0.646447f)]
    [InlineData(0.1f, 1.250000f)]
    [InlineData(0.2f, 1.125000f)]
    [InlineData(0.3f, 0.875000f)]
    [InlineData(0.5f, 1.015625f)]
    public void Out_elastic_with_amplitude_below_one_springs_past_the_end_and_settles(float t, float expected) =>
        Assert.Equal(expected, Easing.Evaluate(Ease.OutElastic, t, amplitude: 0.8f, period: 0.3f), 4);

    /// <summary>
    /// Built from the enum itself, so a newly added ease is covered without editing this list.
    /// </summary>
    public static TheoryData<Ease> AllEases => new(Enum.GetValues<Ease>());

    [Theory]
    [MemberData(nameof(AllEases))]
    public void Every_ease_starts_at_zero_and_ends_at_one(Ease ease)
    {
        Assert.Equal(0f, Easing.Evaluate(ease, 0f), 5);
        Assert.Equal(1f, Easing.Evaluate(ease, 1f), 5);
        // Progress past the end is held at 1 and not extrapolated.
        Assert.Equal(1f, Easing.Evaluate(ease, 1.5f), 5);
    }

    [Fact]
    public void A_larger_elastic_amplitude_swings_further()
    {
        float soft = Easing.Evaluate(Ease.OutElastic, 0.1f, amplitude: 1f, period: 0.3f);
        float hard = Easing.Evaluate(Ease.OutElastic, 0.1f, amplitude: 2f, period: 0.3f);
        Assert.True(hard > soft, $"{hard} should exceed {soft}");
    }
}
