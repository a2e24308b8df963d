/*
 * Checks that a coin burst credits exactly the amount it was given, through uneven splits,
 * overlaps, early dismissal and the loss of its scene. The constructor sets up a headless world, a
 * balance of 500 and a counter to fly to; a test then builds a burst with MakeBurst, steps the
 * world, starts the burst and steps on frame by frame. A burst has two phases: the throw, while
 * IsFlying is true, and the flight home, in which the pending shares reach the balance one after
 * another. Watch records the frames of the credits and of the end event, so tests can check timing
 * as well as totals.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class CoinFlyTests : IDisposable
{
    /// <summary>The burst animation's length: it throws the coins out and then raises its end event.</summary>
    internal const float BurstSeconds = 0.5f;

    /// <summary>
    /// The store outlives any single world, which lets the restart test open a second world on the
    /// coins saved by the first.
    /// </summary>
    private readonly MemoryKeyValueStore m_store = new();
    /// <summary>
    /// Not readonly, because the restart test disposes this world and puts another in its place;
    /// Dispose then ends whichever one is current.
    /// </summary>
    private HeadlessWorld m_world;
    private IntAttrValue m_coins;
    private readonly RectTransform m_canvas;
    private readonly CoinUI m_counter;

    public CoinFlyTests()
    {
        m_world = new HeadlessWorld(m_store);
        m_coins = WidgetKit.Coins(m_store);
        m_coins.Value = 500;
        m_canvas = WidgetKit.Canvas();
        m_counter = CoinUITests.MakeCounter(m_canvas);
    }

    public void Dispose() => m_world.Dispose();

    /// <summary>A burst of <paramref name="images"/> coin images below the screen's middle that flies to <paramref name="counter"/>.</summary>
    internal static CoinFly MakeBurst(RectTransform canvas, CoinUI? counter, int images = 10)
    {
        // Filled in by the callback below, so the method relies on Build running that callback
        // before it returns.
        CoinFly? burst = null;
        WidgetKit.Build("CoinFly", root =>
        {
            var rect = RectTransform.Of(root);
            rect.SizeDelta = new Vector2(400, 400);
            rect.AnchoredPosition = new Vector2(0, -120);
            var anim = RectTransform.Create("FlyCoinsAnim", rect);
            var coins = new List<RectTransform>();
            for (int i = 0; i < images; i++)
            {
                var coin = RectTransform.Create("Coin" + i, anim);
                coin.SizeDelta = new Vector2(56);
                var image = coin.Owner.AddComponent<Image>();
                image.Shape = ImageShape.Circle;
                image.Color = Color.FromHex("#FFD23C");
                coins.Add(coin);
            }
            var animator = anim.Owner.AddComponent<Animator>();
            var state = animator.AddState(CoinFly.BurstState, BurstSeconds);
            // The event sits at the state's very end, 0.5 s or 30 frames in, and marks the change
            // from throwing to flying home.
            state.AddEvent(BurstSeconds, CoinFly.AnimEndEvent);
            // Throws the coins out in a ring and makes them opaque again.
            state.Pose = (time, _) =>
            {
                // Clamped so that a time past the end leaves the ring at its full radius of 150.
                // At 0.25 s t is 0.5, so each coin is 75 units out; ten coins stand 36 degrees
                // apart.
                float t = Math.Clamp(time / BurstSeconds, 0f, 1f);
                for (int i = 0; i < coins.Count; i++)
                {
                    float angle = i * MathF.Tau / coins.Count;
                    coins[i].AnchoredPosition = new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * 150f * t;
                    var image = coins[i].Owner.GetComponent<Image>()!;
                    image.Color = image.Color with { A = 1f };
                }
            };
            burst = root.AddComponent<CoinFly>();
            burst.FlyCoinsAnim = animator;
            burst.CoinUi = counter?.Owner;
        }, canvas.Transform);
        return burst!;
    }

    /// <summary>
    /// Both lists go on filling after the method returns, because the listeners keep hold of them.
    /// Call it before FlyCoin, or early credits are missed.
    /// </summary>
    private (List<(int Frame, int Coins)> Arrivals, List<int> Ends) Watch(CoinFly burst)
    {
        var arrivals = new List<(int, int)>();
        var ends = new List<int>();
        m_coins.AddListener(value => arrivals.Add((Time.FrameCount, value)));
        // Drops anything the listener recorded while it was being added, so that the first entry
        // is the first share to arrive.
        arrivals.Clear();
        burst.onCoinFlyEnd += () => ends.Add(Time.FrameCount);
        return (arrivals, ends);
    }

    [Fact]
    public void A_hundred_coins_arrive_as_ten_shares_a_twentieth_of_a_second_apart_and_the_burst_ends_after_the_last()
    {
        var burst = MakeBurst(m_canvas, m_counter);
        var (arrivals, ends) = Watch(burst);
        m_world.Step();

        burst.FlyCoin(100);
        // Stops on the frame the throw ends, before any share has landed, so all ten are still
        // pending and later frames can be measured from here.
        Assert.True(m_world.Host.StepUntil(() => !burst.IsFlying, 60));
        int animEnd = Time.FrameCount;
        Assert.Equal(Enumerable.Repeat(10, 10), burst.PendingShares);
        Assert.True(m_world.Host.StepUntil(() => ends.Count > 0, 120));

        Assert.Equal(Enumerable.Range(1, 10).Select(i => 500 + 10 * i), arrivals.Select(a => a.Coins));
        var frames = arrivals.Select(a => a.Frame - animEnd).ToArray();
        Assert.InRange(frames[0], 17, 19);                    // 0.3 s
        Assert.InRange(frames[9], 44, 46);                    // 0.75 s
        // At 60 frames a second a twentieth of a second is 3 frames; one frame either way is
        // allowed for rounding.
        Assert.All(frames.Zip(frames.Skip(1)), pair => Assert.InRange(pair.Second - pair.First, 2, 4));
        Assert.InRange(ends[0] - arrivals[9].Frame, 5, 7);   // 0.1 s later
        Assert.Equal(0, burst.Outstanding);

        // Every coin flew onto the counter's icon.
        var icon = m_counter.Icon!.Transform.Position;
        Assert.All(burst.FlyCoinsAnim.Transform.Children, coin => Assert.True(Vector3.Distance(icon, coin.Position) < 0.5f));
    }

    /// <summary>
    /// Each row holds the amount, the number of images and the expected shares. Where the amount
    /// covers the images, each gets the whole quotient and the last also takes the remainder: 15
    /// over 10 gives nine ones and a 6. With 5 over 10, four ones lead, zeros follow and the last
    /// image carries the fifth coin. Zero gives no shares at all.
    /// </summary>
    public static TheoryData<int, int, int[]> Shares => new()
    {
        { 5, 10, [1, 1, 1, 1, 0, 0, 0, 0, 0, 1] },
        { 0, 10, [] },
        { 15, 10, [1, 1, 1, 1, 1, 1, 1, 1, 1, 6] },
        { 7, 3, [2, 2, 3] },
        { 1, 1, [1] },
        { 101, 10, [10, 10, 10, 10, 10, 10, 10, 10, 10, 11] },
    };

    [Theory]
    [MemberData(nameof(Shares))]
    public void The_amount_is_split_into_shares_that_add_up_to_it(int amount, int images, int[] shares)
    {
        var burst = MakeBurst(m_canvas, m_counter, images);
        var (_, ends) = Watch(burst);
        m_world.Step();
        burst.FlyCoin(amount);
        m_world.Host.StepUntil(() => !burst.IsFlying, 60);
        Assert.Equal(shares, burst.PendingShares);

        Assert.True(m_world.Host.StepUntil(() => ends.Count > 0, 120), "the burst ends, also when it carried nothing");
        Assert.Equal(500 + amount, m_coins.Value);
        Assert.Single(ends);
    }

    [Theory]
    [InlineData(0.2f)] // the second burst starts while the first is still being thrown
    [InlineData(0.95f)] // the second burst starts when some of the first's coins are home and the rest are flying in
    public void Two_overlapping_bursts_credit_their_sum(float secondAfter)
    {
        var burst = MakeBurst(m_canvas, m_counter);
        var (_, ends) = Watch(burst);
        m_world.Step();

        burst.FlyCoin(100);
        // Gives 12 or 57 frames: well inside the 30-frame throw, or after the first credits at
        // about frame 48.
        m_world.Step((int)(secondAfter * 60));
        burst.FlyCoin(37);
        // The end event alone would not do, since the first burst can raise it while the second
        // still has coins outstanding.
        Assert.True(m_world.Host.StepUntil(() => ends.Count > 0 && burst.Outstanding == 0, 240));
        // Half a second more, so that a share credited late or twice would show in the total of
        // 500 + 100 + 37.
        m_world.Step(30);

        Assert.Equal(637, m_coins.Value);
    }

    [Fact]
    public void A_stray_second_end_of_the_animation_counts_nothing_twice()
    {
        var burst = MakeBurst(m_canvas, m_counter);
        m_world.Step();
        burst.FlyCoin(40);
        m_world.Host.StepUntil(() => !burst.IsFlying, 60);
        // The animation has already raised its end once; handling it again must leave the total at
        // 540, not 580.
        burst.OnCoinFlyAnimEnd();
        m_world.Step(90);
        Assert.Equal(540, m_coins.Value);
    }

    [Fact]
    public void Without_a_counter_to_fly_to_the_coins_count_at_once()
    {
        var burst = MakeBurst(m_canvas, m_counter);
        var (_, ends) = Watch(burst);
        m_world.Step();
        burst.FlyCoin(80);
        m_world.Step(5);
        // Comes 5 frames into the 30-frame throw, before any share is credited, so the full 80 is
        // still owed.
        burst.Dismiss();
        Assert.True(m_world.Host.StepUntil(() => ends.Count > 0, 120));
        Assert.Equal(580, m_coins.Value);
    }

    [Theory]
    [InlineData(10, 500)] // destroyed while the burst is thrown
    [InlineData(58, 540)] // destroyed with four coins home and the rest in flight
    public void A_burst_cut_short_by_its_scene_going_credits_the_rest_and_the_coins_survive_a_restart(int frames, int before)
    {
        var burst = MakeBurst(m_canvas, m_counter);
        m_world.Step();
        burst.FlyCoin(100);
        // The throw takes 30 frames and the first coin needs about 18 more, then one lands every
        // 3. By frame 58 those of about frames 48, 51, 54 and 57 are home: 4 x 10 = 40.
        m_world.Step(frames);
        Assert.Equal(before, m_coins.Value);

        m_world.Runtime.Scenes.Load("Test", Engine.Scenes.LoadMode.Single);
        m_world.Step(2);
        Assert.Equal(600, m_coins.Value);

        // The old world is closed before another opens on the same store, so the 600 read below
        // can only come from what was saved.
        m_world.Dispose();
        m_world = new HeadlessWorld(m_store);
        m_coins = WidgetKit.Coins(m_store);
        Assert.Equal(600, m_coins.Value);
    }

    [Fact]
    public void The_plain_alternative_adds_the_whole_amount_after_the_animation_and_a_negative_burst_is_refused()
    {
        var burst = MakeBurst(m_canvas, m_counter);
        m_world.Step();
        // This path does not split the amount: nothing is credited by frame 50, and all 25 coins
        // are there by frame 60.
        burst.StartRoutine(burst.FlyCoinsCo(25));
        m_world.Step(50);
        Assert.Equal(500, m_coins.Value);
        m_world.Step(10);
        Assert.Equal(525, m_coins.Value);

        Assert.Throws<ArgumentOutOfRangeException>(() => burst.FlyCoin(-1));
    }
}
