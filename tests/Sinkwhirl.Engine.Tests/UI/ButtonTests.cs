/*
 * Checks Button, CanvasGroup and Slider by feeding pointer input to a UIScene's host and stepping
 * frames so that the UI takes it in. Host calls only queue up what the next step will see, so each
 * press, move or release is followed by a step before anything is asserted. Controls are laid out
 * in canvas units while the pointer moves in screen pixels, at two units to a pixel. The last test
 * swaps in a subclass that records its state changes instead of tinting.
 */
using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class ButtonTests
{
    /// <summary>
    /// The five colours all differ, so a tint check can't pass because another state's colour
    /// happens to match.
    /// </summary>
    private static readonly ColorBlock s_colors = new(
        Color.FromHex("#FFFFFF"), Color.FromHex("#FFEE88"), Color.FromHex("#AA8800"), Color.FromHex("#88FFFF"), Color.FromHex("#80808080"), 0.1f);

    [Fact]
    public void A_button_walks_through_its_states_and_fades_its_tint_in_real_time()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var button = UIScene.ButtonAt("play", canvas.RectTransform, Vector2.Zero, new Vector2(300, 120));
        button.Colors = s_colors;
        var image = button.GetComponent<Image>()!;
        int clicks = 0;
        button.Clicked += () => clicks++;
        var centre = UIScene.ScreenCentreOf(button.RectTransform());
        var host = ui.World.Host;
        // With game time stopped, the tint can only reach its pressed colour if the fade runs on
        // real time.
        Engine.Timing.Time.TimeScale = 0f;

        ui.Step();
        Assert.Equal(SelectionState.Normal, button.CurrentState);
        host.MovePointer(centre);
        ui.Step();
        Assert.Equal(SelectionState.Highlighted, button.CurrentState);
        host.PressPointer(centre);
        ui.Step();
        Assert.Equal(SelectionState.Pressed, button.CurrentState);
        Assert.True(button.IsPressed);
        // Eight more frames are about 0.13 s, longer than the 0.1 given in the colour block.
        ui.Step(8);
        Assert.Equal(s_colors.Pressed, image.Tint);

        host.ReleasePointer();
        ui.Step();
        Assert.Equal(1, clicks);
        // The pointer is still over the button, so being selected takes precedence over being
        // highlighted.
        Assert.Equal(SelectionState.Selected, button.CurrentState);

        // A press on an empty corner of the screen takes the selection away, which returns the
        // button to Normal.
        host.PressPointer(new Vector2(5, 5));
        ui.Step();
        host.ReleasePointer();
        ui.Step();
        Assert.Equal(SelectionState.Normal, button.CurrentState);

        button.Interactable = false;
        ui.Step();
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        // A disabled button ignores the tap, so the count stays at one.
        ui.Tap(centre);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void Dragging_off_before_release_cancels_the_click_and_the_pressed_look()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var button = UIScene.ButtonAt("play", canvas.RectTransform, Vector2.Zero, new Vector2(300, 120));
        int clicks = 0;
        button.Clicked += () => clicks++;
        var centre = UIScene.ScreenCentreOf(button.RectTransform());

        ui.World.Host.PressPointer(centre);
        ui.Step();
        // The button is 60 px high on screen, so 300 px is well clear of it.
        ui.World.Host.MovePointer(centre + new Vector2(0, 300));
        ui.Step();
        // The press has already selected the button, so losing the pressed look leaves it Selected
        // and not Normal.
        Assert.Equal(SelectionState.Selected, button.CurrentState);
        ui.World.Host.ReleasePointer();
        ui.Step();

        // The reverse case: a press that starts outside and is released over the button is no
        // click either. Both ends have to be on the button.
        ui.World.Host.PressPointer(centre + new Vector2(0, 300));
        ui.Step();
        ui.World.Host.MovePointer(centre);
        ui.Step();
        ui.World.Host.ReleasePointer();
        ui.Step();
        Assert.Equal(0, clicks);
    }

    [Fact]
    public void A_group_that_stops_interaction_disables_the_buttons_below_it()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var outer = RectTransform.Create("outer", canvas.RectTransform);
        var outerGroup = outer.Owner.AddComponent<CanvasGroup>();
        var inner = RectTransform.Create("inner", outer);
        var innerGroup = inner.Owner.AddComponent<CanvasGroup>();
        var button = UIScene.ButtonAt("ok", inner, Vector2.Zero, new Vector2(100, 100));
        outerGroup.Alpha = 0.5f;
        innerGroup.Alpha = 0.5f;

        // Only the outer group is switched off. The inner one, nearer the button, still allows
        // interaction, so the button has to heed every group above it and not just the closest.
        outerGroup.Interactable = false;
        ui.Step();
        Assert.Equal(SelectionState.Disabled, button.CurrentState);
        outerGroup.Interactable = true;
        ui.Step();
        Assert.Equal(SelectionState.Normal, button.CurrentState);
        Assert.False(button.IsSelected);
    }

    [Fact]
    public void A_slider_follows_the_pointer_and_stretches_its_fill()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var track = UIScene.Box("track", canvas.RectTransform, Vector2.Zero, new Vector2(400, 40));
        track.Owner.AddComponent<Image>();
        var fill = RectTransform.Create("fill", track);
        fill.Stretch();
        var slider = track.Owner.AddComponent<Slider>();
        slider.FillRect = fill;
        var values = new List<float>();
        slider.ValueChanged += values.Add;

        // Values are limited to 1, and the change is reported after limiting: the first recorded
        // value is 1, not 2.
        slider.Value = 2f;
        Assert.Equal(1f, slider.Value);
        Assert.Equal(400, fill.Rect.Width, 3);

        // The track spans 200 px; a quarter of the way in.
        var left = UIScene.ScreenCentreOf(track) - new Vector2(100, 0);
        ui.World.Host.PressPointer(left + new Vector2(50, 0));
        ui.Step();
        // The press alone sets the value, with no drag: 50 of 200 px is 0.25, and the fill becomes
        // a quarter of 400 units.
        Assert.Equal(0.25f, slider.Value, 3);
        Assert.Equal(100, fill.Rect.Width, 2);
        ui.World.Host.MovePointer(left + new Vector2(150, 0));
        ui.Step();
        ui.World.Host.ReleasePointer();
        ui.Step();
        Assert.Equal(0.75f, slider.Value, 3);
        // Three changes and no more, so the release must not report the value again.
        Assert.Equal([1f, 0.25f, 0.75f], values.Select(v => MathF.Round(v, 3)));
    }

    [Fact]
    public void A_subclass_can_replace_the_state_transition()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var rect = UIScene.Box("custom", canvas.RectTransform, Vector2.Zero, new Vector2(200, 200));
        var image = rect.Owner.AddComponent<Image>();
        var button = rect.Owner.AddComponent<JournalButton>();

        ui.Tap(UIScene.ScreenCentreOf(rect));
        // No step follows before the assert, so setting the property has to run the transition at
        // once.
        button.Interactable = false;

        Assert.Equal(["Normal instant", "Highlighted", "Pressed", "Selected", "Disabled"], button.Transitions);
        // The override never calls the base method, so the standard tint must not have touched the
        // image.
        Assert.Equal(Color.White, image.Tint);
    }

    /// <summary>Shows states its own way, the way a game's animated button replaces the standard tint.</summary>
    private sealed class JournalButton : Button
    {
        /// <summary>
        /// Set by an initializer, which C# runs before the base constructor, so the list exists
        /// however early the base class asks for a transition.
        /// </summary>
        public List<string> Transitions { get; } = [];

        protected override void DoStateTransition(SelectionState state, bool instant) =>
            Transitions.Add(instant ? $"{state} instant" : state.ToString());
    }
}
