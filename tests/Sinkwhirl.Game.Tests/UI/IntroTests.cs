/*
 * Checks the level intro's order, timing and contents without a window, by stepping a world frame
 * by frame and reading the state of its objects. The first three tests build a bare intro through
 * LoadIntro, start OnShowTransitionLoading without awaiting it, and let the steps carry its task
 * forward; PhaseOf turns what is on show into a named phase. Two more run the booted game, where
 * the intro has to hold play back and fill its goal slots. The last checks the icon lookup by
 * itself.
 */
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI;

public class IntroTests
{
    /// <summary>
    /// The banner's anchored Y at rest, at the start and at the end. The three differ, so a
    /// position tells which stop the banner has reached.
    /// </summary>
    private const float BannerY = 60f;
    private const float StartY = 900f;
    private const float EndY = -900f;

    /// <summary>Loads a scene holding an intro with a cover at 0.8, a mask, a banner and a mascot whose animation lasts 0.5 s.</summary>
    private static TransitionLoadingController LoadIntro(HeadlessWorld world)
    {
        TransitionLoadingController? intro = null;
        // The builder hands the intro out through the captured variable, so Load has to run it
        // before returning; otherwise the caller gets null.
        world.Runtime.Scenes.Register("Intro", _ => intro = BuildIntro());
        world.Runtime.Scenes.Load("Intro", LoadMode.Single);
        return intro!;
    }

    /// <summary>
    /// Wires by hand the references the controller works with. They are set after AddComponent, so
    /// nothing the controller does while being added can count on them.
    /// </summary>
    private static TransitionLoadingController BuildIntro()
    {
        var root = RectTransform.Create("Intro");
        var canvas = root.Owner.AddComponent<Canvas>();
        var mask = RectTransform.Create("Mask", root);
        mask.Owner.AddComponent<InverseCircleMask>();
        var cover = RectTransform.Create("Cover", root).Owner.AddComponent<Image>();
        cover.Color = Engine.Color.Black.WithAlpha(0.8f);
        var banner = RectTransform.Create("Banner", root);
        var mascotObject = RectTransform.Create("Mascot", banner);
        var mascot = mascotObject.Owner.AddComponent<SkeletalAnimation>();
        mascot.AddAnimation(TransitionLoadingController.MascotAnimation, 0.5f);
        var intro = root.Owner.AddComponent<TransitionLoadingController>();
        intro.ownCanvas = canvas;
        intro.blackBlurScreen = cover;
        intro.inverseMask = mask;
        intro.mascotBanner = banner;
        intro.mascotSkeletonGraphic = mascot;
        intro.bannerY = BannerY;
        intro.bannerStartY1 = StartY;
        intro.bannerEndY1 = EndY;
        intro.fadeInDuration = 0.3f;
        intro.fadeOutDuration = 0.3f;
        return intro;
    }

    private enum Phase { Before, BannerIn, Mascot, BannerOut, Reveal, Done }

    /// <summary>
    /// Reads the phase from visible state alone, and the order of the checks matters. With the
    /// banner active, no track means it is still coming in, an incomplete track means the mascot
    /// plays, and a complete one means the banner is leaving. With the banner inactive, a mask that
    /// is tweening or already scaled above 0 means the reveal; a closed, idle mask means nothing
    /// has started.
    /// </summary>
    private static Phase PhaseOf(TransitionLoadingController intro, Task run)
    {
        if (run.IsCompleted) return Phase.Done;
        var banner = intro.mascotBanner!;
        var track = intro.mascotSkeletonGraphic!.GetCurrent(0);
        if (banner.Owner.ActiveSelf)
        {
            if (track is { IsComplete: false }) return Phase.Mascot;
            return track is null ? Phase.BannerIn : Phase.BannerOut;
        }
        var mask = intro.inverseMask!.Transform;
        return Engine.Tweens.Tween.IsTweening(mask) || mask.LocalScale.X > 0f ? Phase.Reveal : Phase.Before;
    }

    [Fact]
    public void The_intro_drops_the_banner_plays_the_mascot_lifts_the_banner_then_opens_the_mask()
    {
        using var world = new HeadlessWorld();
        var intro = LoadIntro(world);
        world.Step();
        Assert.False(intro.IsCanvasOn());

        var run = intro.OnShowTransitionLoading();
        Assert.True(intro.IsCanvasOn());
        var phases = new List<Phase> { PhaseOf(intro, run) };
        float bannerAtMascot = float.NaN;
        // Only the steps advance the intro, so the loop ends after 300 frames at the latest; an
        // intro that hangs then fails on the phase list, which lacks Done.
        for (int frame = 0; frame < 300 && !run.IsCompleted; frame++)
        {
            world.Step();
            var phase = PhaseOf(intro, run);
            if (phase == Phase.Mascot) bannerAtMascot = intro.mascotBanner!.AnchoredPosition.Y;
            // Only changes are recorded, so a phase that came back would stand in the list twice
            // and fail the comparison below.
            if (phase != phases[^1]) phases.Add(phase);
        }

        Assert.Equal([Phase.BannerIn, Phase.Mascot, Phase.BannerOut, Phase.Reveal, Phase.Done], phases);
        // The height is NaN until a Mascot frame is seen and is then overwritten in each one, so
        // this checks the last frame of that phase.
        Assert.Equal(BannerY, bannerAtMascot, 3);
        Assert.Equal(new Vector3(34f), intro.inverseMask!.Transform.LocalScale);
        Assert.Equal(0f, intro.blackBlurScreen!.Color.A);
        Assert.False(intro.mascotBanner!.Owner.ActiveSelf);
        Assert.False(intro.IsCanvasOn());

        // The next intro starts over from the closed mask, the banner above and the cover as authored.
        intro.OnShowTransitionLoading();
        // No step is run after the second start, so the reset has to happen within the call
        // itself, before the intro first waits.
        Assert.Equal(Vector3.Zero, intro.inverseMask.Transform.LocalScale);
        Assert.Equal(StartY, intro.mascotBanner.AnchoredPosition.Y);
        Assert.Equal(0.8f, intro.blackBlurScreen.Color.A, 5);
    }

    [Fact]
    public void The_reveal_takes_the_mask_duration_after_the_banner_has_left()
    {
        using var world = new HeadlessWorld();
        var intro = LoadIntro(world);
        world.Step();
        var run = intro.OnShowTransitionLoading();
        Assert.True(world.Host.StepUntil(() => intro.inverseMask!.Transform.LocalScale.X > 0f, 300));
        // Counting starts at the first frame whose mask is open at all, so the banner and mascot
        // phases stay out of the measured time. BuildIntro sets no mask duration, so the 0.6 s
        // below rests on the controller's own value; up to three extra frames are allowed for the
        // rounding to whole frames.
        int start = world.Host.FrameCount;
        Assert.True(world.Host.StepUntil(() => run.IsCompleted, 300));
        float seconds = (world.Host.FrameCount - start) * Engine.Hosting.HeadlessHost.FrameSeconds;
        Assert.InRange(seconds, 0.6f, 0.6f + 3 * Engine.Hosting.HeadlessHost.FrameSeconds);
    }

    [Fact]
    public void The_first_frame_drawn_without_the_banner_already_has_the_mask_opening()
    {
        using var world = new HeadlessWorld();
        var intro = LoadIntro(world);
        world.Step();
        var run = intro.OnShowTransitionLoading();
        // The exact comparison needs the tween to land on EndY itself. The banner then has three
        // frames to switch off, and the asserts look at the very frame in which it did.
        Assert.True(world.Host.StepUntil(() => intro.mascotBanner!.AnchoredPosition.Y == EndY, 300));
        Assert.True(world.Host.StepUntil(() => !intro.mascotBanner!.Owner.ActiveSelf, 3));

        Assert.True(intro.inverseMask!.Transform.LocalScale.X > 0f, "the reveal has begun when the banner goes");
        Assert.True(intro.blackBlurScreen!.Color.A < 0.8f, "the cover has begun to fade when the banner goes");
        Assert.True(world.Host.StepUntil(() => run.IsCompleted, 300));
    }

    [Fact]
    public void Play_starts_only_once_the_intro_has_switched_itself_off()
    {
        using var game = new BootedGame();
        game.Step();
        game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        bool introSeen = false;
        for (int frame = 0; frame < 600 && !FirstLevel.IsPlaying(); frame++)
        {
            game.Step();
            bool introOn = TransitionLoadingController.instance?.IsCanvasOn() == true;
            introSeen |= introOn;
            // Checked in each frame, not just at the end, so a joystick freed for a single frame
            // under the intro is caught. While there is no intro or no persistent UI yet, the null
            // comparisons give false and the check passes.
            Assert.False(introOn && LevelController.uiPersistent?.joystick.CanDrag == true, "the joystick waits for the intro");
        }
        // Without this, a game that skipped the intro would pass, as the check in the loop would
        // have had nothing to test.
        Assert.True(introSeen);
        Assert.True(FirstLevel.IsPlaying());
        Assert.False(TransitionLoadingController.instance!.IsCanvasOn());
    }

    [Theory]
    [InlineData(2)]
    [InlineData(4)]
    [InlineData(6)]
    public void The_banner_shows_as_many_goals_as_it_has_slots_with_their_icons_and_counts(int goals)
    {
        using var game = FirstLevel.Play();
        var intro = TransitionLoadingController.instance!;
        var props = game.Content.Levels.Props;
        var goalCounts = new OrderedDictionary<string, int>();
        // Takes real prop ids while they last, then unknown ones, and ends with an unknown id.
        // With four goals and at least three props, the counts are 10, 11 and 12 for real props
        // and 3 for the unknown one.
        for (int i = 0; i < goals - 1; i++) goalCounts.Add(i < props.Count ? props[i].UniqueID : $"no-such-prop-{i}", 10 + i);
        goalCounts.Add("no-such-prop", 3);

        intro.SetupGoalCardDataAndTime(goalCounts, "75", 1, true);

        var slots = intro.goalItemList!;
        Assert.Equal("75", intro.totalTimeInLevelTMP!.Text);
        // Goals beyond the number of slots are dropped, and slots beyond the number of goals must
        // be switched off.
        int shown = Math.Min(goals, slots.Count);
        for (int i = 0; i < slots.Count; i++) Assert.Equal(i < shown, slots[i].gameObject!.ActiveSelf);
        for (int i = 0; i < shown; i++)
        {
            var (id, count) = (goalCounts.GetAt(i).Key, goalCounts.GetAt(i).Value);
            Assert.Equal(count.ToString(), slots[i].goalCountTMP!.Text);
            bool known = !id.StartsWith("no-such-prop", StringComparison.Ordinal);
            Assert.Equal(known ? id + "_SDF" : "Default_SDF", slots[i].sdfImage!.Sprite!.Name);
        }
    }

    [Fact]
    public void The_icon_atlas_adds_the_suffix_lets_a_later_icon_win_and_falls_back()
    {
        var texture = new SpriteTexture("icons", 2, 2, new byte[16]);
        var early = new Sprite("cone_SDF", texture);
        var late = new Sprite("cone_SDF", texture);
        var fallback = new Sprite("fallback", texture);
        // The null between the two icons makes Initialize cope with an empty entry, and the shared
        // name makes the order of the array decide.
        var atlas = new LocalSDFSpriteAtlas { sprites = [early, null, late], fallbackSprite = fallback };
        atlas.Initialize();

        Assert.Same(late, atlas.GetSprite("cone"));
        // A name that already ends in the suffix gets it a second time, so cone_SDF is looked up
        // as cone_SDF_SDF and ends at the fallback.
        Assert.Same(fallback, atlas.GetSprite("cone_SDF"));
        Assert.Same(fallback, atlas.GetSprite("barrel"));
    }
}
