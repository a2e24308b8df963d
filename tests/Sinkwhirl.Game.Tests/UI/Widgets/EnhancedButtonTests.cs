/*
 * Checks the game's buttons: how their animator layers are weighted, how showing and hiding affect
 * events and interaction, and how their colours fade. WidgetKit builds each button on a shared
 * canvas, with an optional configure callback for wiring extra animators. Tests then call the
 * button directly or press the pointer at Centre, and step the world wherever a fade, tween or
 * pointer press needs frames to take effect. One test covers MultiImageButton, which is built by
 * hand.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class EnhancedButtonTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();
    private readonly RectTransform m_canvas = WidgetKit.Canvas();

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// Screen point at which the pointer tests press; the button that WidgetKit builds has to lie
    /// under it.
    /// </summary>
    private static readonly Vector2 Centre = new(270, 480);

    /// <summary>
    /// Weights are listed by layer: 0 is the standard look, 1 to 4 are left, right, top and centre.
    /// Default raises no side layer. A custom look turns layer 0 off but leaves the side layer on,
    /// so RightSide with custom gives 0, 0, 1, 0, 0.
    /// </summary>
    [Theory]
    [InlineData(ButtonShowType.Default, false, new[] { 1f, 0f, 0f, 0f, 0f })]
    [InlineData(ButtonShowType.LeftSide, false, new[] { 1f, 1f, 0f, 0f, 0f })]
    [InlineData(ButtonShowType.RightSide, false, new[] { 1f, 0f, 1f, 0f, 0f })]
    [InlineData(ButtonShowType.TopSide, false, new[] { 1f, 0f, 0f, 1f, 0f })]
    [InlineData(ButtonShowType.Center, false, new[] { 1f, 0f, 0f, 0f, 1f })]
    [InlineData(ButtonShowType.RightSide, true, new[] { 0f, 0f, 1f, 0f, 0f })]
    public void The_animator_weights_the_standard_look_and_the_show_layer_of_its_side(ButtonShowType type, bool custom, float[] weights)
    {
        var button = WidgetKit.EnhancedButton(m_canvas, type, custom);
        Assert.Equal(weights, WidgetKit.ButtonLayerWeights(button.Animator!));

        // Switching the button off and on again sets the layers up afresh.
        button.Animator!.SetLayerWeight(1, 0.3f);
        button.Animator.SetLayerWeight(4, 0.7f);
        button.Owner.SetActive(false);
        button.Owner.SetActive(true);
        Assert.Equal(weights, WidgetKit.ButtonLayerWeights(button.Animator));
    }

    [Fact]
    public void Without_an_animator_showing_and_hiding_only_switch_interaction()
    {
        var button = WidgetKit.EnhancedButton(m_canvas, withAnimator: false);
        Assert.Null(button.Animator);
        button.Hide();
        Assert.False(button.Interactable);
        button.ShowQuick();
        Assert.True(button.Interactable);
        Assert.Null(button.DoSetNormalBlend(1f, 0.5f));
        // Nothing is asserted here: the call passes by not throwing when there is no animator to
        // set.
        button.SetNormalBlend(0.5f);
    }

    [Theory]
    [InlineData(true, 255, 255, 255, 255)]  // hidden: the normal colour
    [InlineData(false, 90, 90, 90, 100)]   // shown but switched off: the disabled colour
    public void A_disabled_button_takes_the_normal_colour_while_hidden_and_the_disabled_colour_otherwise(bool hidden, int r, int g, int b, int a)
    {
        var button = WidgetKit.EnhancedButton(m_canvas);
        m_world.Step();
        // Both branches switch interaction off and so end in the Disabled state; only being hidden
        // decides which colour that state shows.
        if (hidden) button.Hide();
        else button.Interactable = false;
        // A third of a second, long enough for the colour fade to finish.
        m_world.Step(20);

        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        var expected = Color.FromBytes((byte)r, (byte)g, (byte)b, (byte)a);
        Assert.All(WidgetKit.Tints(button), tint => Assert.Equal(expected, tint));
    }

    [Fact]
    public void The_press_colour_fades_in_over_every_graphic_in_real_time_while_the_game_is_paused()
    {
        var button = WidgetKit.EnhancedButton(m_canvas);
        m_world.Step();
        // The time scale is static and would carry over into other tests, hence the finally block
        // that puts it back to 1.
        Time.TimeScale = 0f;
        try
        {
            m_world.Host.PressPointer(Centre);
            m_world.Step(3);
            Assert.Equal(SelectionState.Pressed, button.CurrentState);
            var midway = WidgetKit.Tints(button);
            // The upper bound of 254 rules out the untouched normal colour of 255, which shows
            // that the fade has begun although game time stands still.
            Assert.All(midway, tint => Assert.InRange(tint.R, 121 / 255f, 254 / 255f));

            m_world.Step(12); // 0.2 s of real time have passed
            Assert.All(WidgetKit.Tints(button), tint => Assert.Equal(WidgetKit.Colors.Pressed, tint));
        }
        finally
        {
            m_world.Host.ReleasePointer();
            Time.TimeScale = 1f;
        }
    }

    /// <summary>
    /// The world is never stepped here, so each event, flag and trigger has to be set within the
    /// call itself. The quick variants raise the same begin events as the animated ones, which is
    /// why four entries are heard.
    /// </summary>
    [Fact]
    public void Showing_and_hiding_raise_their_events_switch_interaction_and_drive_the_animator()
    {
        var button = WidgetKit.EnhancedButton(m_canvas, ButtonShowType.LeftSide);
        var animator = button.Animator!;
        var heard = new List<string>();
        button.onBeginShow += () => heard.Add("show");
        button.onBeginHide += () => heard.Add("hide");

        button.Hide();
        Assert.True(button.IsHidden);
        Assert.False(button.Interactable);
        Assert.False(animator.GetBool(EnhancedButton.ShowParameter));

        button.Show();
        Assert.True(animator.GetBool(EnhancedButton.ShowParameter));
        Assert.True(button.Interactable);

        button.HideQuick();
        Assert.True(animator.IsTriggerSet(EnhancedButton.QuickHideTrigger));
        button.ShowQuick();
        Assert.True(animator.IsTriggerSet(EnhancedButton.QuickShowTrigger));
        Assert.Equal(["hide", "show", "hide", "show"], heard);
    }

    [Fact]
    public void A_button_that_may_not_show_refuses_to_show_but_counts_as_not_hidden()
    {
        var button = WidgetKit.EnhancedButton(m_canvas);
        int shows = 0;
        button.onBeginShow += () => shows++;

        // Forbidding a button to show does not hide it: it stays interactable until Hide is
        // called.
        button.SetCanShow(false);
        Assert.Equal(0, shows);
        Assert.False(button.IsHidden);
        Assert.True(button.Interactable);

        button.Hide();
        // The refused call raises no event and does not undo the loss of interaction caused by
        // Hide, yet IsHidden still reads false.
        button.Show();
        Assert.Equal(0, shows);
        Assert.False(button.IsHidden);
        Assert.False(button.Interactable);

        // Lifting the ban shows the button by itself, with no further call to Show: one event is
        // raised and interaction returns.
        button.SetCanShow(true);
        Assert.Equal(1, shows);
        Assert.True(button.Interactable);
    }

    [Fact]
    public void A_click_plays_the_content_animation_from_its_start()
    {
        Animator? content = null;
        var button = WidgetKit.EnhancedButton(m_canvas, configure: b =>
        {
            var holder = new SceneObject("Content");
            holder.Transform.SetParent(b.Transform, worldPositionStays: false);
            content = holder.AddComponent<Animator>();
            // The animator gets a resting state besides Bounce, so being in Bounce after the click
            // shows that the click started it.
            content.AddState("Rest", 0f);
            content.AddState("Bounce", 1f);
            b.hasContentAnimation = true;
            b.contentAnimator = content;
            b.contentAnimationName = "Bounce";
        });
        WidgetKit.Click(button);
        Assert.True(content!.IsInState("Bounce"));
        // Lets Bounce run on for 10 frames, so that a time of 0 after the second click proves a
        // restart and not an animation that never moved.
        m_world.Step(10);
        WidgetKit.Click(button);
        Assert.Equal(0f, content.Layers[0].Time);
    }

    [Fact]
    public void A_custom_animation_hears_whether_the_button_is_pressed()
    {
        Animator? custom = null;
        var button = WidgetKit.EnhancedButton(m_canvas, customAnimation: true, configure: b =>
        {
            var holder = new SceneObject("Look");
            holder.Transform.SetParent(b.Transform, worldPositionStays: false);
            custom = holder.AddComponent<Animator>();
            // The test declares the parameter on its own animator; the button then writes to it on
            // press and release.
            custom.AddBool(EnhancedButton.PressedParameter);
            b.customAnimator = custom;
        });
        m_world.Step();
        m_world.Host.PressPointer(Centre);
        m_world.Step();
        Assert.True(custom!.GetBool(EnhancedButton.PressedParameter));
        m_world.Host.ReleasePointer();
        m_world.Step();
        Assert.False(custom.GetBool(EnhancedButton.PressedParameter));
        // Only Pressed is ruled out, which leaves open the state the button settles in after
        // release.
        Assert.NotEqual(SelectionState.Pressed, button.CurrentState);
    }

    [Fact]
    public void The_normal_blend_tweens_from_where_it_stands()
    {
        var button = WidgetKit.EnhancedButton(m_canvas);
        // Sets a known start other than 0 for the tween to leave from.
        button.SetNormalBlend(0.2f);
        var tween = button.DoSetNormalBlend(1f, 0.5f)!;
        // Halfway through the 0.5 s tween. The wide range leaves the easing open but excludes both
        // the start of 0.2 and the end of 1.
        m_world.Step(15);
        Assert.InRange(button.Animator!.GetFloat(EnhancedButton.NormalBlend), 0.3f, 0.99f);
        // Makes 35 frames in all, past the 30 that the tween lasts.
        m_world.Step(20);
        Assert.True(tween.IsComplete);
        Assert.Equal(1f, button.Animator.GetFloat(EnhancedButton.NormalBlend));
    }

    [Fact]
    public void A_multi_image_button_fades_every_graphic_to_its_state_colour()
    {
        MultiImageButton? button = null;
        WidgetKit.Build("Multi", root =>
        {
            RectTransform.Of(root).SizeDelta = new Vector2(200, 100);
            root.AddComponent<Image>();
            // A child image gives the button a second graphic, so the check covers more than the
            // root's own.
            RectTransform.Create("Icon", RectTransform.Of(root)).Owner.AddComponent<Image>();
            button = root.AddComponent<MultiImageButton>();
            button.Colors = WidgetKit.Colors;
        }, m_canvas.Transform);
        m_world.Step();
        button!.Interactable = false;
        m_world.Step(20);
        Assert.All(WidgetKit.Tints(button), tint => Assert.Equal(WidgetKit.Colors.Disabled, tint));
    }
}
