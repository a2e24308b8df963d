/*
 * Exercises the way from a simulated pointer to UI handlers: which object a point hits, and which
 * down, drag, up and click calls follow. Tests feed presses, moves and releases to ui.World.Host,
 * and the handlers see them when ui.Step runs a frame; ui.Tap is used where just a click matters,
 * and Raycast asks for the hit object without any input. Buttons note their clicks through
 * Clicked, while TouchRecorder writes down the order of the handler calls. Positions passed to the
 * host are screen pixels, but boxes are sized in canvas units.
 */
using System.Numerics;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Tests.UI;

public class PointerRoutingTests
{
    /// <summary>
    /// What stands in front of the back button in each run of the tap test. Except for
    /// PopupBackground and LabelOnly, a front button is present and the case alters its group or
    /// canvas.
    /// </summary>
    public enum Front
    {
        Button,
        GroupThatLetsThrough,
        /// <summary>
        /// The group still stops the tap but its button does not react, so neither button is
        /// clicked.
        /// </summary>
        GroupNotInteractable,
        /// <summary>
        /// An image without any click handler still blocks what lies behind it.
        /// </summary>
        PopupBackground,
        CanvasSwitchedOff,
        CanvasSortedBehind,
        /// <summary>
        /// A label does not catch the pointer, so the tap goes through to the back button.
        /// </summary>
        LabelOnly,
        /// <summary>
        /// Alpha affects only the look: a button faded to zero still takes the tap.
        /// </summary>
        ButtonInFadedOutGroup,
    }

    [Theory]
    [InlineData(Front.Button, "front")]
    [InlineData(Front.GroupThatLetsThrough, "back")]
    [InlineData(Front.GroupNotInteractable, "none")]
    [InlineData(Front.PopupBackground, "none")]
    [InlineData(Front.CanvasSwitchedOff, "back")]
    [InlineData(Front.CanvasSortedBehind, "back")]
    [InlineData(Front.LabelOnly, "back")]
    [InlineData(Front.ButtonInFadedOutGroup, "front")]
    public void A_tap_reaches_the_front_most_target_unless_something_in_front_stops_it(Front front, string expected)
    {
        using var ui = new UIScene();
        var clicks = new List<string>();
        // The popup canvas is made first, so only sort order can put it in front.
        var popup = ui.Canvas("popup", sortOrder: front == Front.CanvasSortedBehind ? -1 : 10);
        var game = ui.Canvas("game");
        var back = UIScene.ButtonAt("back", game.RectTransform, Vector2.Zero, new Vector2(600, 600));
        back.Clicked += () => clicks.Add("back");

        var panel = RectTransform.Create("panel", popup.RectTransform);
        // The panel covers the whole canvas but carries no graphic of its own, so it blocks
        // nothing unless the test adds an image to it.
        panel.Stretch();
        var group = panel.Owner.AddComponent<CanvasGroup>();
        switch (front)
        {
            case Front.GroupThatLetsThrough: group.BlocksRaycasts = false; break;
            case Front.GroupNotInteractable: group.Interactable = false; break;
            case Front.CanvasSwitchedOff: popup.Enabled = false; break;
            case Front.ButtonInFadedOutGroup: group.Alpha = 0; break;
        }
        if (front == Front.PopupBackground) panel.Owner.AddComponent<Image>().Color = Color.Black.WithAlpha(0.6f);
        else if (front == Front.LabelOnly) UIScene.Box("title", panel, Vector2.Zero, new Vector2(500, 100)).Owner.AddComponent<Label>().Text = "Title";
        else UIScene.ButtonAt("front", panel, Vector2.Zero, new Vector2(300, 300)).Clicked += () => clicks.Add("front");

        // Both buttons are centred on their canvases, so this one point lies over the front and
        // the back.
        ui.Tap(UIScene.ScreenCentreOf(back.RectTransform()));

        // Comparing the whole list also catches a tap that reaches both buttons or clicks one
        // twice.
        Assert.Equal(expected == "none" ? [] : new[] { expected }, clicks);
    }

    [Fact]
    public void Later_siblings_are_in_front_and_parents_are_behind_their_children()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var parent = UIScene.ButtonAt("parent", canvas.RectTransform, Vector2.Zero, new Vector2(400, 400));
        var first = UIScene.ButtonAt("first", parent.RectTransform(), Vector2.Zero, new Vector2(200, 200));
        // Shifted by 50 units, this button still covers the centre of the first, so the sibling
        // order decides the hit there.
        var second = UIScene.ButtonAt("second", parent.RectTransform(), new Vector2(50, 0), new Vector2(200, 200));

        var centre = UIScene.ScreenCentreOf(first.RectTransform());
        Assert.Same(second.Owner, ui.Runtime.UI.Raycast(centre));
        // 80 pixels from the centre is beyond both 200-unit children but within the 400-unit
        // parent, at half a pixel a unit.
        Assert.Same(parent.Owner, ui.Runtime.UI.Raycast(centre + new Vector2(0, 80)));
        Assert.Null(ui.Runtime.UI.Raycast(Vector2.Zero));
    }

    /// <summary>
    /// The handler that took the press keeps getting drags after the pointer leaves it, and also
    /// the up. The click is left out because the release happens outside the pad.
    /// </summary>
    [Fact]
    public void Down_drag_and_up_go_to_the_pressed_handler_and_a_release_elsewhere_is_not_a_click()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var pad = UIScene.Box("pad", canvas.RectTransform, Vector2.Zero, new Vector2(400, 400));
        pad.Owner.AddComponent<Image>();
        var touch = pad.Owner.AddComponent<TouchRecorder>();
        var start = UIScene.ScreenCentreOf(pad);

        ui.World.Host.PressPointer(start);
        ui.Step();
        ui.World.Host.MovePointer(start + new Vector2(30, 0));
        ui.Step();
        // A frame without movement must add no drag event, which is why the expected list has only
        // one "drag (30, 0)".
        ui.Step();
        ui.World.Host.MovePointer(new Vector2(5, 5));
        ui.Step();
        ui.World.Host.ReleasePointer();
        ui.Step();

        Assert.Equal(["down", "drag (30, 0)", "drag off the pad", "up"], touch.Events);
    }

    /// <summary>
    /// Presses and releases must be queued, not sampled once a frame: sampling would see an idle
    /// pointer and lose the tap.
    /// </summary>
    [Fact]
    public void A_press_and_release_between_two_frames_still_give_down_up_and_a_click()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var pad = UIScene.Box("pad", canvas.RectTransform, Vector2.Zero, new Vector2(400, 400));
        pad.Owner.AddComponent<Image>();
        var touch = pad.Owner.AddComponent<TouchRecorder>();
        var button = UIScene.ButtonAt("button", canvas.RectTransform, new Vector2(0, 600), new Vector2(300, 200));
        int clicks = 0;
        button.Clicked += () => clicks++;
        var host = ui.World.Host;

        host.PressPointer(UIScene.ScreenCentreOf(pad));
        host.ReleasePointer();
        ui.Step();
        // Five full taps fall within a single frame and must give five separate clicks.
        for (int i = 0; i < 5; i++)
        {
            host.PressPointer(UIScene.ScreenCentreOf(button.RectTransform()));
            host.ReleasePointer();
        }
        ui.Step();

        Assert.Equal(["down", "up", "click"], touch.Events);
        Assert.Equal(5, clicks);
        Assert.False(ui.Runtime.Input.IsPointerHeld);
    }

    [Fact]
    public void A_press_and_move_in_one_frame_start_the_drag_where_the_press_was()
    {
        using var ui = new UIScene();
        var canvas = ui.Canvas();
        var pad = UIScene.Box("pad", canvas.RectTransform, Vector2.Zero, new Vector2(400, 400));
        pad.Owner.AddComponent<Image>();
        var touch = pad.Owner.AddComponent<TouchRecorder>();
        var press = UIScene.ScreenCentreOf(pad);
        var host = ui.World.Host;
        // Leaves the last known position far from the pad, so a drag measured from there and not
        // from the press would show a wrong delta.
        host.MovePointer(new Vector2(5, 5));
        ui.Step();

        host.PressPointer(press);
        host.MovePointer(press + new Vector2(40, -10));
        ui.Step();

        Assert.Equal(["down", "drag (40, -10)"], touch.Events);
        Assert.Equal(press, touch.PressPosition);
    }

    [Fact]
    public void A_handler_that_throws_is_logged_and_routing_goes_on()
    {
        using var ui = new UIScene();
        using var capture = new Logging.CaptureLogSink();
        // Here the underscore is a real variable, not a discard, so the sink stays registered
        // until the test ends. Disposal runs in reverse order, which ends the registration before
        // the capture itself.
        using var _ = Logging.Log.AddSink(capture);
        var canvas = ui.Canvas();
        var faulty = UIScene.ButtonAt("faulty", canvas.RectTransform, new Vector2(0, 300), new Vector2(200, 200));
        var healthy = UIScene.ButtonAt("healthy", canvas.RectTransform, new Vector2(0, -300), new Vector2(200, 200));
        int clicks = 0;
        faulty.Clicked += () => throw new InvalidOperationException("boom");
        healthy.Clicked += () => clicks++;
        ui.Tap(UIScene.ScreenCentreOf(faulty.RectTransform()));
        // Reaching this line shows that the exception did not escape from the first Tap; the
        // second must still be routed.
        ui.Tap(UIScene.ScreenCentreOf(healthy.RectTransform()));

        Assert.Contains(capture.Entries, e => e.Message.Contains("boom"));
        Assert.Equal(1, clicks);
    }

    /// <summary>
    /// The mask catches the pointer everywhere but in its hole, even far outside its own rectangle,
    /// and the hole follows the object's scale.
    /// </summary>
    [Fact]
    public void The_inverse_mask_stops_the_pointer_outside_its_hole()
    {
        using var ui = new UIScene();
        var game = ui.Canvas("game");
        var back = UIScene.ButtonAt("back", game.RectTransform, Vector2.Zero, new Vector2(1080, 1920));
        var overlay = ui.Canvas("overlay", sortOrder: 5);
        var hole = UIScene.Box("hole", overlay.RectTransform, Vector2.Zero, new Vector2(200, 200));
        hole.Owner.AddComponent<InverseCircleMask>();

        var centre = UIScene.ScreenCentreOf(hole);
        Assert.Same(back.Owner, ui.Runtime.UI.Raycast(centre));
        Assert.Same(hole.Owner, ui.Runtime.UI.Raycast(centre + new Vector2(0, 200)));

        // With zero scale the hole is closed, and screen points no longer convert to local ones.
        // That must count as outside the hole, so the mask blocks even its centre.
        hole.Transform.LocalScale = Vector3.Zero;
        Assert.Same(hole.Owner, ui.Runtime.UI.Raycast(centre));
        // 200 units times 34 is 6800 across, more than the canvas, so even the screen corner falls
        // in the hole.
        hole.Transform.LocalScale = new Vector3(34, 34, 1);
        Assert.Same(back.Owner, ui.Runtime.UI.Raycast(new Vector2(5, 5)));
    }

    /// <summary>
    /// Writes each handler call as text in order of arrival. It draws nothing itself, so the tests
    /// put an Image on the same object to give the pointer something to hit.
    /// </summary>
    private sealed class TouchRecorder : Component, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IDragHandler
    {
        public List<string> Events { get; } = [];

        public Vector2 PressPosition { get; private set; }

        public void OnPointerDown(PointerEventData pointer)
        {
            Events.Add("down");
            PressPosition = pointer.PressPosition;
        }

        public void OnPointerUp(PointerEventData pointer) => Events.Add("up");

        public void OnPointerClick(PointerEventData pointer) => Events.Add("click");

        public void OnDrag(PointerEventData pointer)
        {
            var rect = GetComponent<RectTransform>()!;
            // The text depends on the pointer's current position: inside the pad it gives the
            // delta rounded to whole pixels, outside only that the pad was left.
            Events.Add(rect.ContainsScreenPoint(pointer.Position) ? $"drag ({pointer.Delta.X:0}, {pointer.Delta.Y:0})" : "drag off the pad");
        }
    }
}

internal static class ButtonTestExtensions
{
    /// <summary>
    /// Lets tests use a button as a parent or a position. The null check is only silenced, so a
    /// selectable without a RectTransform yields null and fails where it is used.
    /// </summary>
    public static RectTransform RectTransform(this Selectable selectable) => selectable.GetComponent<RectTransform>()!;
}
