/*
 * Exercises helpers that act on scene objects: anchored positions, rectangle overlap, opacity,
 * fades, particles, button colours and animation playback. Most tests open a HeadlessWorld, build
 * a small hierarchy with Child, call one helper and read the components back. Helpers differ in
 * how deep they reach, some to direct children and others to all descendants, so several tests
 * place an object two levels down to tell them apart. Fades and animations depend on time and are
 * advanced with world.Step.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Tests.Foundation;

public sealed class SceneHelperTests
{
    /// <summary>
    /// Each move starts from (10, 20). Plain setters replace one axis, and offset setters add to
    /// it: 10 - 4 = 6 and 20 - 4 = 16.
    /// </summary>
    public static TheoryData<Action<RectTransform>, Vector2> AnchoredMoves => new()
    {
        { r => r.SetAnchoredPosX(7f), new Vector2(7f, 20f) },
        { r => r.SetAnchoredPosY(7f), new Vector2(10f, 7f) },
        { r => r.SetAnchoredPosXOffset(-4f), new Vector2(6f, 20f) },
        { r => r.SetAnchoredPosYOffset(-4f), new Vector2(10f, 16f) },
    };

    [Theory]
    [MemberData(nameof(AnchoredMoves))]
    public void Anchored_setters_replace_or_shift_one_axis(Action<RectTransform> move, Vector2 expected)
    {
        using var world = new HeadlessWorld();
        var rect = RectTransform.Create("card");
        rect.AnchoredPosition = new Vector2(10f, 20f);
        move(rect);
        Assert.Equal(expected, rect.AnchoredPosition);
    }

    /// <summary>
    /// Rectangles are given as x, y, width, height. In the first row 0..10 and 5..15 share 5..10 on
    /// both axes, a 5 by 5 area. Without an overlap the out area is all zeros.
    /// </summary>
    [Theory]
    [InlineData(0f, 0f, 10f, 10f, 5f, 5f, 10f, 10f, true, 5f, 5f, 5f, 5f)]
    [InlineData(0f, 0f, 10f, 10f, 2f, 3f, 4f, 4f, true, 2f, 3f, 4f, 4f)] // one inside the other
    [InlineData(0f, 0f, 10f, 10f, 10f, 0f, 5f, 5f, false, 0f, 0f, 0f, 0f)] // sharing an edge only
    [InlineData(0f, 0f, 10f, 10f, 20f, 20f, 5f, 5f, false, 0f, 0f, 0f, 0f)]
    public void Rectangles_intersect_only_when_they_overlap(float x1, float y1, float w1, float h1, float x2, float y2, float w2, float h2,
        bool overlaps, float ax, float ay, float aw, float ah)
    {
        Assert.Equal(overlaps, VeltroEngineExtension.Intersects(new UIRect(x1, y1, w1, h1), new UIRect(x2, y2, w2, h2), out var area));
        Assert.Equal(new UIRect(ax, ay, aw, ah), area);
    }

    [Fact]
    public void Sprite_opacity_reaches_the_object_and_its_direct_children_only()
    {
        using var world = new HeadlessWorld();
        var root = new SceneObject("root");
        var own = root.AddComponent<Billboard>();
        var child = Child("child", root).AddComponent<Billboard>();
        var grandchild = Child("grandchild", child.Owner).AddComponent<Billboard>();
        // A child without a Billboard must be passed over without an error.
        Child("bare", root);

        CUtils.SetSpriteOpacityWithChildren(root, 0.25f);
        // A null root is accepted and does nothing, so the values checked below are still those of
        // the first call.
        CUtils.SetSpriteOpacityWithChildren(null, 0.5f);

        Assert.Equal([0.25f, 0.25f, 1f], new[] { own, child, grandchild }.Select(b => b.Color.A));
        Assert.Equal(new Color(1f, 1f, 1f, 0.25f), own.Color);
    }

    [Fact]
    public void Image_opacity_keeps_the_colour_and_a_sprite_width_keeps_the_height()
    {
        using var world = new HeadlessWorld();
        var image = new SceneObject("icon").AddComponent<Image>();
        image.Color = new Color(0.2f, 0.4f, 0.6f);
        CUtils.SetOpacity(image, 0.3f);
        // Only alpha changes; red, green and blue stay as they were set.
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.3f), image.Color);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 0.9f), image.Color.SetAlpha(0.9f));

        var sprite = new SceneObject("bar").AddComponent<Billboard>();
        sprite.Size = new Vector2(2f, 0.5f);
        sprite.SetWidth(3f);
        Assert.Equal(new Vector2(3f, 0.5f), sprite.Size);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void A_fade_without_a_duration_sets_its_alpha_on_the_first_step(float duration)
    {
        using var world = new HeadlessWorld();
        var group = new SceneObject("panel").AddComponent<CanvasGroup>();
        var fade = CUtils.FadeIn(group, 0.6f, duration);
        // The routine ends without yielding, so the alpha is set within this one call and no frame
        // has to pass. A zero duration is therefore never waited on.
        Assert.False(fade.MoveNext());
        Assert.Equal(0.6f, group.Alpha);
    }

    [Fact]
    public void A_fade_moves_once_a_frame_and_ends_on_exactly_its_alpha()
    {
        using var world = new HeadlessWorld();
        var group = new SceneObject("panel").AddComponent<CanvasGroup>();
        group.Alpha = 1f;
        world.Step();
        group.StartRoutine(CUtils.FadeOut(group, 0.2f, 0.5f));
        // The world runs about 60 steps a second, so a half-second fade takes about 30. After 14
        // of them, alpha has gone from 1 roughly 14/30 of the way to 0.2, about 0.63, inside the
        // range checked below.
        world.Step(14);
        float halfWay = group.Alpha;
        // Runs well past the end. The exact comparison below requires the fade to finish on the
        // target itself and not on a rounded sum of steps.
        world.Step(30);

        Assert.InRange(halfWay, 0.5f, 0.7f);
        Assert.Equal(0.2f, group.Alpha);
    }

    [Fact]
    public void Particles_play_and_stop_on_direct_children_and_scale_with_every_emitter_below()
    {
        using var world = new HeadlessWorld();
        var root = new SceneObject("fx");
        var own = root.AddComponent<ParticleEmitter>();
        var child = Child("sparks", root).AddComponent<ParticleEmitter>();
        // Has no emitter of its own and puts the next emitter two levels below the root.
        var plain = Child("plain", root);
        var deep = Child("deep", plain).AddComponent<ParticleEmitter>();

        // Starts emitters on direct children only: neither the root's own nor the deep one plays.
        root.Transform.PlayParticle();
        Assert.Equal([false, true, false], new[] { own, child, deep }.Select(e => e.IsPlaying));
        root.Transform.StopParticle();
        Assert.False(child.IsPlaying);

        // Unlike play and stop, scaling covers the root and all depths, but it sets the local
        // scale only on objects that hold an emitter, so plain stays at 1.
        root.Transform.ScaleParticle(2f);
        Assert.Equal([2f, 2f, 1f, 2f], new[] { root, child.Owner, plain, deep.Owner }.Select(o => o.Transform.LocalScale.X));
    }

    [Fact]
    public void A_button_gives_its_image_alpha_to_the_images_below_it_and_to_labels_where_there_is_no_image()
    {
        using var world = new HeadlessWorld();
        var button = new SceneObject("play").AddComponent<Button>();
        button.Owner.AddComponent<Image>().Color = new Color(1f, 1f, 1f, 0.4f);
        var icon = Child("icon", button.Owner).AddComponent<Image>();
        var caption = Child("caption", button.Owner).AddComponent<Label>();
        // Sits under the icon, two levels below the button, and carries both an image and a label
        // to show which of them takes the alpha.
        var badge = Child("badge", icon.Owner);
        var badgeImage = badge.AddComponent<Image>();
        var badgeLabel = badge.AddComponent<Label>();

        // The alpha comes from the button's own image, 0.4. The caption takes it too, because its
        // object has no image.
        button.SetInteractableColor();

        Assert.Equal([0.4f, 0.4f, 0.4f], new Graphic[] { icon, caption, badgeImage }.Select(g => g.Color.A));
        Assert.Equal(1f, badgeLabel.Color.A); // its object has an image, which took the alpha instead

        // With no image on the button there is no alpha to hand down, so the label keeps its 0.7.
        var bare = new SceneObject("bare").AddComponent<Button>();
        var bareLabel = Child("caption", bare.Owner).AddComponent<Label>();
        bareLabel.Color = new Color(1f, 1f, 1f, 0.7f);
        bare.SetInteractableColor();
        Assert.Equal(0.7f, bareLabel.Color.A);
    }

    [Fact]
    public void An_animation_can_be_shown_part_way_in_and_stopped_then_played_again_from_the_start()
    {
        using var world = new HeadlessWorld();
        var animator = new SceneObject("needle").AddComponent<Animator>();
        var poses = new List<float>();
        // Records the time of each pose in seconds, so the list shows both when the animator posed
        // and where in the state it was.
        animator.AddState("Swing", 2f).Pose = (time, _) => poses.Add(time);
        animator.AddState("Other", 1f);
        world.Step();
        // Drops the poses of the first frame, so the list holds only what the calls below cause.
        poses.Clear();

        // A quarter of the two-second Swing is 0.5 s; the one-second Other would give 0.25. The
        // pose is applied at once and the animator is then disabled, which is why later steps add
        // nothing.
        animator.MoveToNormalizedTime(0.25f);
        Assert.Equal([0.5f], poses);
        Assert.False(animator.Enabled);
        world.Step(5);
        Assert.Equal([0.5f], poses); // stopped: the pose holds

        // Enables the animator again and poses at time 0 before the next frame, so the old pose is
        // not shown for another step.
        animator.PlayFromStart();
        Assert.True(animator.Enabled);
        Assert.Equal(0f, poses[^1]);
        world.Step();
        Assert.True(poses[^1] > 0f);
    }

    /// <summary>
    /// Objects start out as roots, so the parent has to be set after creation.
    /// </summary>
    private static SceneObject Child(string name, SceneObject parent)
    {
        var child = new SceneObject(name);
        child.Transform.SetParent(parent.Transform);
        return child;
    }
}
