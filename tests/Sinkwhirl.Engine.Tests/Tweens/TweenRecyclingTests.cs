using System.Numerics;
using Sinkwhirl.Engine.Tweens;

namespace Sinkwhirl.Engine.Tests.Tweens;

public class TweenRecyclingTests
{
    private static float s_radius;

    // A stage-up's shape: a sequence of a shortcut and a value tween, run and awaited.
    private static Sequence Grow(Transform hole, float scale) =>
        Tween.Sequence()
            .Append(hole.TweenScale(scale, 0.1f).SetEase(Ease.OutBack))
            .Join(Tween.To(static () => s_radius, static value => s_radius = value, 2f * scale, 0.1f));

    [Fact]
    public void A_recycled_sequence_runs_like_a_new_one_and_making_it_again_allocates_nothing()
    {
        using var world = new HeadlessWorld();
        var hole = new SceneObject("hole").Transform;
        var first = Grow(hole, 2f);
        first.SetRecyclable();
        world.Step(10);
        Assert.Equal(new Vector3(2f), hole.LocalScale);
        Assert.Equal(4f, s_radius);

        // The ended sequence and its steps are back in their pools: the next stage-up is made from them.
        long before = GC.GetAllocatedBytesForCurrentThread();
        var second = Grow(hole, 3f);
        second.SetRecyclable();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Same(first, second);
        Assert.Equal(0, allocated);
        Assert.Equal(2, second.StepCount);
        Assert.True(second.IsPlaying);
        Assert.Equal(Ease.OutQuad, second.Ease); // settings start over

        world.Step(3);
        Assert.InRange(hole.LocalScale.X, 2.01f, 2.99f); // from where the last one ended
        world.Step(10);
        Assert.Equal(new Vector3(3f), hole.LocalScale);
        Assert.Equal(6f, s_radius);
    }

    [Fact]
    public void A_kept_handle_reads_ended_once_its_tween_is_recycled_and_leaves_the_tween_it_became_alone()
    {
        using var world = new HeadlessWorld();
        var card = new SceneObject("card").Transform;
        var arrow = new SceneObject("arrow").Transform;
        TweenHandle slide = card.TweenLocalMove(new Vector3(5f, 0f, 0f), 0.05f).SetRecyclable();
        Assert.True(slide.IsActive);
        world.Step(6);
        Assert.False(slide.IsActive);

        var spin = arrow.TweenLocalMove(new Vector3(0f, 5f, 0f), 0.5f);
        slide.Kill();
        slide.Pause();
        world.Step(40);

        Assert.True(spin.IsComplete);
        Assert.Equal(new Vector3(0f, 5f, 0f), arrow.LocalPosition);
        Assert.Equal(new Vector3(5f, 0f, 0f), card.LocalPosition);
    }

    [Fact]
    public void A_kept_tween_handed_out_from_the_pool_is_replaced_there_so_recycled_ones_still_make_nothing()
    {
        using var world = new HeadlessWorld();
        var hole = new SceneObject("hole").Transform;
        var recycled = hole.TweenScale(2f, 0.05f);
        recycled.SetRecyclable();
        world.Step(6);

        var kept = hole.TweenScale(3f, 0.05f); // the pool's tween, now kept for good
        Assert.Same(recycled, kept);
        world.Step();

        long before = GC.GetAllocatedBytesForCurrentThread();
        var next = hole.TweenScale(4f, 0.05f);
        next.SetRecyclable();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.NotSame(kept, next);
        world.Step(6);
        Assert.True(kept.IsComplete);
        Assert.Equal(new Vector3(4f), hole.LocalScale);
    }

    [Fact]
    public void A_tween_that_is_not_recyclable_is_never_reused()
    {
        using var world = new HeadlessWorld();
        var hole = new SceneObject("hole").Transform;
        var kept = hole.TweenScale(2f, 0.05f);
        world.Step(6);
        var next = hole.TweenScale(3f, 0.05f);

        Assert.NotSame(kept, next);
        Assert.True(kept.IsComplete);
        Assert.Equal(new Vector3(2f), kept.EndValue);
    }

    [Fact]
    public void Awaiting_a_tween_allocates_nothing_and_resumes_in_the_next_task_step()
    {
        using var world = new HeadlessWorld();
        var hole = new SceneObject("hole").Transform;
        int resumedAt = -1;
        async Task Wait(TweenHandle tween)
        {
            await tween;
            resumedAt = Timing.Time.FrameCount;
        }
        var warm = Wait(hole.TweenScale(2f, 0.05f).SetRecyclable());
        world.Step(6);
        Assert.True(warm.IsCompleted);

        var tween = hole.TweenScale(3f, 0.05f);
        var awaiter = tween.SetRecyclable().GetAwaiter();
        Action resume = () => resumedAt = Timing.Time.FrameCount;
        long before = GC.GetAllocatedBytesForCurrentThread();
        awaiter.UnsafeOnCompleted(resume);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        int endFrame = 0;
        while (tween.IsActive)
        {
            world.Step();
            endFrame = Timing.Time.FrameCount;
        }

        Assert.Equal(0, allocated);
        Assert.NotEqual(endFrame, resumedAt);
        world.Step();
        Assert.Equal(endFrame + 1, resumedAt);
    }

    [Fact]
    public void A_reference_kept_past_a_recycled_tween_is_refused_and_never_reaches_the_tween_it_becomes()
    {
        using var world = new HeadlessWorld();
        var hole = new SceneObject("hole").Transform;
        var ring = new SceneObject("ring").Transform;
        var slide = hole.TweenScale(2f, 0.05f);
        slide.SetRecyclable(); // the misuse: the tween itself is kept, not the handle
        world.Step(6);

#if DEBUG
        Assert.Throws<InvalidOperationException>(slide.Pause);
        Assert.Throws<InvalidOperationException>(() => new TweenHandle(slide));
        TweenHandle late = default;
#else
        slide.Pause();
        TweenHandle late = slide;
#endif
        var next = ring.TweenScale(3f, 0.05f);
        var handle = next.SetRecyclable();
        Assert.Same(slide, next);
        Assert.False(late.IsActive);
        late.Kill();
        world.Step(6);

        Assert.Equal(new Vector3(3f), ring.LocalScale);
        Assert.False(handle.IsActive);
    }

    [Fact]
    public void A_recycled_punch_is_made_again_without_allocating_and_comes_to_rest_where_it_began()
    {
        using var world = new HeadlessWorld();
        var icon = new SceneObject("icon").Transform;
        TweenHandle Punch() => icon.TweenPunchScale(new Vector3(0.2f), 0.1f, vibrato: 1, elasticity: 0.5f).SetEase(Ease.OutBack).SetRecyclable();
        Punch();
        world.Step(10);

        long before = GC.GetAllocatedBytesForCurrentThread();
        var punch = Punch();
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        float swung = 1f;
        for (int i = 0; i < 10; i++)
        {
            world.Step();
            swung = MathF.Max(swung, icon.LocalScale.X);
        }

        Assert.Equal(0, allocated);
        Assert.True(swung > 1.01f, $"the icon swung to {swung}");
        Assert.False(punch.IsActive);
        Assert.Equal(Vector3.One, icon.LocalScale);
    }
}
