/*
 * Checks that SkeletalAnimation plays named animations on numbered tracks and reports completions
 * through its Completed event. NewMascot builds a mascot with a 1 s "animation" that moves a head
 * bone and a 0.25 s "blink" without a pose. Tests start tracks, step the HeadlessWorld at 1/60 s a
 * frame, then compare the head's height and the collected completions. Tracks run side by side, so
 * handlers use TrackIndex to tell them apart.
 */
using System.Numerics;
using Sinkwhirl.Engine.Animation;

namespace Sinkwhirl.Engine.Tests.Animation;

public class SkeletalAnimationTests
{
    private static SkeletalAnimation NewMascot(out Transform head)
    {
        var mascot = new SceneObject("mascot").AddComponent<SkeletalAnimation>();
        var bone = new SceneObject("head").Transform;
        bone.SetParent(mascot.Transform);
        head = bone;
        // The head rises 10 units over the animation's 1 s, so its height tells the track's time:
        // a Y of 5 means 0.5 s.
        mascot.AddAnimation("animation", 1f).Pose = (time, _) => bone.LocalPosition = new Vector3(0f, 10f * time, 0f);
        mascot.AddAnimation("blink", 0.25f);
        return mascot;
    }

    [Fact]
    public void A_single_play_completes_once_with_its_track_and_holds_its_last_pose()
    {
        using var world = new HeadlessWorld();
        var mascot = NewMascot(out var head);
        var completions = new List<(int Track, string Animation)>();
        mascot.Completed += e => completions.Add((e.TrackIndex, e.AnimationName));

        var entry = mascot.SetAnimation(0, "animation", loop: false);
        world.Step(30);
        Assert.Equal(5f, head.LocalPosition.Y, 0);
        Assert.Empty(completions);

        // 70 frames in all are about 1.17 s, past the end. One completion is expected, and the
        // height stays at exactly 10 rather than running on to 11.7.
        world.Step(40);
        Assert.Equal([(0, "animation")], completions);
        Assert.True(entry.IsComplete);
        Assert.Equal(10f, head.LocalPosition.Y);
    }

    [Fact]
    public void A_looping_track_completes_every_pass_and_only_its_own_track_is_reported()
    {
        using var world = new HeadlessWorld();
        var mascot = NewMascot(out _);
        var tracks = new List<int>();
        mascot.Completed += e => tracks.Add(e.TrackIndex);

        mascot.SetAnimation(1, "blink", loop: true);
        mascot.SetAnimation(0, "animation", loop: false);
        // 61 frames are just over 1 s: four passes of the 0.25 s blink and one of the 1 s
        // animation. The looping entry reports its passes through the event, yet its IsComplete
        // stays false.
        world.Step(61);

        Assert.Equal(4, tracks.Count(t => t == 1));
        Assert.Equal(1, tracks.Count(t => t == 0));
        Assert.False(mascot.GetCurrent(1)!.IsComplete);
    }

    [Fact]
    public async Task The_intro_can_await_the_first_completion_on_track_zero()
    {
        using var world = new HeadlessWorld();
        var mascot = NewMascot(out _);
        var done = new TaskCompletionSource();
        void OnComplete(SkeletalTrackEntry e)
        {
            // Without this filter the blink on track 1 would finish the wait after about 0.25 s.
            if (e.TrackIndex == 0) done.TrySetResult();
        }
        mascot.Completed += OnComplete;
        mascot.SetAnimation(1, "blink", loop: true);
        mascot.SetAnimation(0, "animation", loop: false);

        // The 1 s animation needs about 60 frames, so 70 leaves some room while still ending the
        // test if the completion fails to come.
        Assert.True(world.Host.StepUntil(() => done.Task.IsCompleted, 70));
        mascot.Completed -= OnComplete;
        await done.Task;
        Assert.InRange(world.Host.FrameCount, 59, 62);
    }

    [Fact]
    public void Setting_an_animation_replaces_the_track_and_unknown_names_are_refused()
    {
        using var world = new HeadlessWorld();
        var mascot = NewMascot(out var head);
        mascot.SetAnimation(0, "animation", loop: true);
        world.Step(20);
        mascot.SetAnimation(0, "animation", loop: false);
        // No step lies between: SetAnimation itself applies the new entry's pose at time 0,
        // bringing the head down from about 3.3.
        Assert.Equal(0f, head.LocalPosition.Y);
        Assert.Contains("'dance'", Assert.Throws<ArgumentException>(() => mascot.SetAnimation(0, "dance", false)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => mascot.SetAnimation(-1, "animation", false));
        mascot.ClearTrack(0);
        Assert.Null(mascot.GetCurrent(0));
    }
}
