/*
 * Exercises static helpers for random picks, remapping, layer masks, hierarchy walks and vectors.
 * RandomTools keeps its generator in static state, so the tests that need a known draw swap in a
 * scripted one, and Dispose installs a fresh Random after each case. Tests that create scene
 * objects open a HeadlessWorld first.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class HelperTests : IDisposable
{
    public void Dispose() => RandomTools.UseGenerator(new Random());

    /// <summary>Hands out the given draws in order, whatever range is asked.</summary>
    private sealed class ScriptedRandom(params int[] draws) : Random
    {
        private int m_next;
        public int Used => m_next;

        /// <summary>
        /// Ignoring the range lets a row name the exact draw. Asking for more draws than were
        /// scripted throws IndexOutOfRangeException.
        /// </summary>
        public override int Next(int minValue, int maxValue) => draws[m_next++];
    }

    [Theory]
    [InlineData(5, 5, 4)]
    [InlineData(5, 7, 4)]
    [InlineData(5, 3, 3)]
    [InlineData(5, 0, 0)]
    [InlineData(0, 2, 0)]
    public void PickRandom_gives_distinct_elements(int count, int asked, int expected)
    {
        // The source values (10, 11, ...) are all different, so a repeated value in the result
        // would mean one element was picked twice.
        var items = Enumerable.Range(10, count).ToList();
        var picked = RandomTools.PickRandom(items, asked);
        Assert.Equal(expected, picked.Count);
        Assert.Equal(picked.Count, picked.Distinct().Count());
        Assert.All(picked, p => Assert.Contains(p, items));
    }

    [Theory]
    [InlineData(1, "b")]
    [InlineData(3, "b")]
    [InlineData(4, "c")]
    public void A_weighted_pick_never_takes_a_zero_weight(int draw, string expected)
    {
        // The weights 0, 3, 1 have running totals 0, 3, 4. Draws 1 and 3 fall within b's share and
        // 4 within c's; no draw belongs to a.
        RandomTools.UseGenerator(new ScriptedRandom(draw));
        Assert.Equal(expected, RandomTools.PickRandomOne(["a", "b", "c"], [0, 3, 1]));
    }

    [Fact]
    public void Shuffling_one_element_uses_no_draw()
    {
        // The script is empty, so a ranged draw would throw before the count is even checked.
        var generator = new ScriptedRandom();
        RandomTools.UseGenerator(generator);
        var list = new List<int> { 7 };
        RandomTools.Shuffle(list);
        Assert.Equal([7], list);
        Assert.Equal(0, generator.Used);
    }

    /// <summary>
    /// 5 is halfway through 0..10 and gives 150, while 15 and -5 stop at the ends, 200 and 100. The
    /// empty source range 3..3 gives the target minimum instead of a division by zero.
    /// </summary>
    [Theory]
    [InlineData(5, 0, 10, 100, 200, 150)]
    [InlineData(15, 0, 10, 100, 200, 200)]
    [InlineData(-5, 0, 10, 100, 200, 100)]
    [InlineData(5, 3, 3, 100, 200, 100)]
    public void Remap_clamps_to_the_target_range(float v, float fromMin, float fromMax, float toMin, float toMax, float expected) =>
        Assert.Equal(expected, VeltroEngineExtension.Remap(v, fromMin, fromMax, toMin, toMax));

    [Theory]
    [InlineData(8, 1 << 8, true)]
    [InlineData(8, 1 << 9, false)]
    [InlineData(31, unchecked((int)0x80000000), false)]
    public void Layer_mask_membership(int layer, int mask, bool expected)
    {
        using var world = new HeadlessWorld();
        Assert.Equal(expected, new SceneObject { Layer = layer }.IsInLayerMask(mask));
    }

    [Fact]
    public void Hierarchy_walks_paths_and_order_ids()
    {
        using var world = new HeadlessWorld();
        // Takes root place 0, so A is root 1 and the ids below begin with /1.
        new SceneObject("first-root");
        var a = new SceneObject("A");
        var b = new SceneObject("B");
        var c = new SceneObject("C");
        var d = new SceneObject("D");
        b.Transform.SetParent(a.Transform);
        c.Transform.SetParent(a.Transform);
        d.Transform.SetParent(b.Transform);

        Assert.Equal("/A/B", b.Transform.GetPath());
        // The start itself is included, and a later child comes before an earlier one, as in a
        // walk with a stack: after A, C is taken before B, and then B's child D.
        Assert.Equal(["A", "C", "B", "D"], a.Transform.GetAllChildren().Select(t => t.Owner.Name));
        Assert.Equal("/1/1", c.GetGameObjectHierarchyOrderId());
        Assert.Equal("/1/0/0", d.GetGameObjectHierarchyOrderId());
    }

    [Fact]
    public void Vector_helpers()
    {
        // A quarter turn takes (1, 0) to (0, 1). The tolerance is needed because the float cosine
        // of 90 degrees is not exactly zero.
        Assert.True(Vector2.Distance(new Vector2(0, 1), new Vector2(1, 0).Rotate(90)) < 1e-5f);
        Assert.Equal(new Vector3(1, 0, 0), VeltroEngineExtension.FindNearestPointOnLine(new Vector3(1, 5, 0), Vector3.Zero, new Vector3(3, 0, 0)));
        // Both ends coincide, so there is no direction to project on and the shared point is the
        // answer.
        Assert.Equal(Vector3.Zero, VeltroEngineExtension.FindNearestPointOnLine(new Vector3(1, 5, 0), Vector3.Zero, Vector3.Zero));
        // Height is ignored in the target and kept from the start: two units along X, with Y still
        // 7.
        Assert.Equal(new Vector3(2, 7, 0), VeltroEngineExtension.MoveTowardsDirOnXZ(new Vector3(0, 7, 0), new Vector3(5, -3, 0), 2));
    }
}
