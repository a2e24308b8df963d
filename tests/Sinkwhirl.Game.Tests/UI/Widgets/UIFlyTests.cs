/*
 * Checks the effect that sends a row of items from one point to another, by counting its callbacks
 * and looking at its item, pool and sequence lists. MakeFly builds the component with a star
 * template, and tests then play it over a known number of frames. At 60 frames a second the
 * spacing of 0.05 seconds is 3 frames, and the step counts are chosen from that. Items are kept
 * and reused between plays, so several tests follow the length of itemList.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class UIFlyTests : IDisposable
{
    private static readonly Vector3 Start = new(100, 200, 0);
    private static readonly Vector3 End = new(400, 800, 0);

    private readonly HeadlessWorld m_world = new();
    /// <summary>
    /// Field initialisers run in the order they are written, so the world exists before the canvas
    /// is created in it.
    /// </summary>
    private readonly RectTransform m_canvas = WidgetKit.Canvas();

    public void Dispose() => m_world.Dispose();

    internal static UIFly MakeFly(RectTransform canvas, int count, float minDuration, float maxDuration)
    {
        UIFly? fly = null;
        WidgetKit.Build("UIFly", root =>
        {
            RectTransform.Of(root).Stretch();
            fly = root.AddComponent<UIFly>();
            fly.itemPrefab = new Template("Star", item =>
            {
                var rect = RectTransform.Of(item);
                rect.SizeDelta = new Vector2(48);
                // The scale is deliberately not 1, so a test can tell an item restored to its
                // template's scale from one reset to 1.
                item.Transform.LocalScale = new Vector3(1.5f, 1.5f, 1f);
                item.AddComponent<Image>().Color = Color.FromHex("#FFD23C");
            });
            fly.maxCount = count;
            fly.minDuration = minDuration;
            fly.maxDuration = maxDuration;
            fly.randomDelta = 40f;
        }, canvas.Transform);
        return fly!;
    }

    [Theory]
    [InlineData(0.3f, 0.4f)]   // flights longer than the spacing: items overlap
    [InlineData(0.02f, 0.03f)] // flights shorter than the spacing: each lands before the next leaves
    public void Items_leave_a_twentieth_of_a_second_apart_and_the_play_ends_once_after_the_last(float minDuration, float maxDuration)
    {
        var fly = MakeFly(m_canvas, 3, minDuration, maxDuration);
        var spawns = new List<int>();
        int arrivals = 0, ends = 0;
        fly.onOneStepStart = () => spawns.Add(Time.FrameCount);
        fly.onStepComplete = () => arrivals++;
        m_world.Step();

        fly.Play(Start, End, () =>
        {
            ends++;
            // All landings must be reported before the end is. The check that ends equals 1 proves
            // this callback ran.
            Assert.Equal(3, arrivals);
        });
        Assert.True(fly.IsPlaying);
        // The longest play takes two spacings and one flight, 2 x 0.05 + 0.4 = 0.5 seconds or 30
        // frames, so 60 leave room to catch a second end.
        m_world.Step(60);

        Assert.Equal(3, spawns.Count);
        Assert.All(spawns.Zip(spawns.Skip(1)), pair => Assert.Equal(3, pair.Second - pair.First));
        Assert.Equal(1, ends);
        Assert.False(fly.IsPlaying);
        Assert.Empty(fly.seqList);
        Assert.All(fly.itemList, item =>
        {
            Assert.True(item.ActiveSelf, "an arrived item stays at the end point");
            Assert.True(Vector3.Distance(End, item.Transform.Position) < 0.01f);
            Assert.Equal(new Vector3(1.5f, 1.5f, 1f), item.Transform.LocalScale);
        });
    }

    [Fact]
    public void Stopping_pools_every_item_and_later_plays_reuse_them_at_full_size()
    {
        var fly = MakeFly(m_canvas, 4, 0.3f, 0.3f);
        m_world.Step();
        fly.Play(Start, End, null);
        // With a spawn every 3 frames, 8 frames let out three of the four items, and flights of 18
        // frames mean none has landed.
        m_world.Step(8);
        fly.StopPlay();

        Assert.False(fly.IsPlaying);
        Assert.Empty(fly.seqList);
        Assert.Equal(3, fly.itemList.Count);
        Assert.Equal(3, fly.pool.Count);
        Assert.All(fly.itemList, item => Assert.False(item.ActiveSelf));

        int ends = 0;
        fly.Play(Start, End, () => ends++);
        m_world.Step(60);
        Assert.Equal(1, ends);
        // Three items come back from the pool and one is new; without reuse there would be seven.
        Assert.Equal(4, fly.itemList.Count);
        Assert.All(fly.itemList, item => Assert.Equal(new Vector3(1.5f, 1.5f, 1f), item.Transform.LocalScale));
    }

    [Fact]
    public void Repeated_plays_reuse_the_items_that_have_landed()
    {
        // Every flight outlasts the spawning, so a play needs all five items at once.
        var fly = MakeFly(m_canvas, 5, 0.3f, 0.4f);
        m_world.Step();
        int ends = 0;
        for (int play = 0; play < 6; play++)
        {
            fly.Play(Start, End, () => ends++);
            // A play lasts at most 4 x 0.05 + 0.4 = 0.6 seconds, 36 frames, so its items are free
            // again before the next begins.
            m_world.Step(40);
        }
        Assert.Equal(6, ends);
        Assert.Equal(5, fly.itemList.Count);
    }

    [Fact]
    public void A_play_cut_off_by_the_next_still_ends_once_its_items_have_landed()
    {
        var fly = MakeFly(m_canvas, 6, 0.3f, 0.3f);
        m_world.Step();
        var ends = new List<string>();
        fly.Play(Start, End, () => ends.Add("first"));
        // Cuts the first play off after three of its six items have left. Those still fly for 18
        // frames and land before the second play's last item, hence the order of the two ends.
        m_world.Step(7);
        fly.Play(End, Start, () => ends.Add("second"));
        m_world.Step(90);
        Assert.Equal(["first", "second"], ends);
        Assert.False(fly.IsPlaying);
    }

    [Fact]
    public void Closing_forgets_the_items_without_destroying_them()
    {
        var fly = MakeFly(m_canvas, 2, 0.1f, 0.1f);
        m_world.Step();
        fly.Play(Start, End, null);
        m_world.Step(30);
        // Copied because Close empties the list itself; the step after it gives a delayed
        // destruction time to show.
        var items = fly.itemList.ToList();
        fly.Close();
        m_world.Step();
        Assert.Empty(fly.itemList);
        Assert.Empty(fly.pool);
        Assert.All(items, item => Assert.True(item.IsAlive()));
    }
}
