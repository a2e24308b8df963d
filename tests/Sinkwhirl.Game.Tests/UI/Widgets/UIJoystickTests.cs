/*
 * Feeds screen points straight to a joystick's press, drag and release handlers and checks its
 * visibility, its input and where its knob, ring and centre end up. Expected positions are written
 * in the container's space, with the origin in the middle and y up, and Screen turns them into the
 * pixels the handlers take. Each case builds its own world, canvas and joystick, so it starts
 * unpressed.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Tests.UI.Widgets;

public sealed class UIJoystickTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();
    private readonly UIJoystick m_joystick;

    /// <summary>
    /// Field initialisers run before this body, so the world's runtime is already up when the
    /// canvas and joystick are created in it.
    /// </summary>
    public UIJoystickTests() => m_joystick = Make(WidgetKit.Canvas());

    public void Dispose() => m_world.Dispose();

    /// <summary>A joystick whose container fills the 540 x 960 screen, so a container unit is a pixel.</summary>
    internal static UIJoystick Make(RectTransform canvas)
    {
        // Assigned inside the build callback, so the non-null return below relies on Build having
        // run that callback before it returns.
        UIJoystick? joystick = null;
        WidgetKit.Build("Joystick", root =>
        {
            var container = RectTransform.Of(root);
            container.Stretch();
            var group = root.AddComponent<CanvasGroup>();
            var ring = RectTransform.Create("Ring", container);
            ring.SizeDelta = new Vector2(260);
            ring.Owner.AddComponent<Image>().Shape = ImageShape.Circle;
            var knob = RectTransform.Create("Knob", container);
            knob.SizeDelta = new Vector2(120);
            knob.Owner.AddComponent<Image>().Shape = ImageShape.Circle;
            // The references are filled in while the template is still being built, so the
            // joystick has them all when it wakes.
            joystick = root.AddComponent<UIJoystick>();
            joystick.UICanvas = canvas.Owner.GetComponent<Canvas>();
            joystick.Container = container;
            joystick.joystickBackground = ring;
            joystick.joystick = knob;
            joystick.CanvasGroup = group;
        }, canvas.Transform);
        return joystick!;
    }

    /// <summary>The screen point (origin top left) of a point of the container's space.</summary>
    private static Vector2 Screen(Vector2 local) => new(270 + local.X, 480 - local.Y);

    private Vector2 Knob => m_joystick.joystick.Transform.LocalPosition.AsVector2();
    private Vector2 Ring => m_joystick.joystickBackground.Transform.LocalPosition.AsVector2();

    [Fact]
    public void It_is_invisible_until_pressed_and_after_release()
    {
        Assert.Equal(0f, m_joystick.CanvasGroup!.Alpha);
        // Screen maps (-50, 100) to the pixel (270 - 50, 480 - 100) = (220, 380).
        m_joystick.OnPress(Screen(new Vector2(-50, 100)));
        Assert.Equal(1f, m_joystick.CanvasGroup.Alpha);
        Assert.True(m_joystick.IsPressed);
        // Visibility is checked straight after the press, but the positions only once a frame has
        // run.
        m_world.Step();
        Assert.Equal(new Vector2(-50, 100), Knob);
        Assert.Equal(new Vector2(-50, 100), Ring);

        // Moves the finger 50 units off the centre first, so the zero input checked below has to
        // come from the release.
        m_joystick.OnDrag(Screen(new Vector2(0, 100)));
        m_joystick.OnRelease(Screen(new Vector2(0, 100)));
        Assert.Equal(0f, m_joystick.CanvasGroup.Alpha);
        Assert.False(m_joystick.IsPressed);
        Assert.Equal((0f, 0f), (m_joystick.GetHorizontalInput(), m_joystick.GetVerticalInput()));
    }

    /// <summary>
    /// Offsets are from the press point, and the rows imply a radius of 110. Up to that distance
    /// the centre stays and the input is offset / 110, so 55 gives 0.5. Beyond it the centre trails
    /// 110 behind the finger: at -330 it ends at -220 and the input is -1. The offset (-66, 88) is
    /// exactly 110 long, so nothing is pulled.
    /// </summary>
    public static TheoryData<Vector2, Vector2, Vector2, Vector2> Drags => new()
    {
        // drag from the centre: where the finger ends, where the centre ends, the input
        { new Vector2(220, 0), new Vector2(220, 0), new Vector2(110, 0), new Vector2(1, 0) },
        { new Vector2(0, 55), new Vector2(0, 55), new Vector2(0, 0), new Vector2(0, 0.5f) },
        { new Vector2(-66, 88), new Vector2(-66, 88), new Vector2(0, 0), new Vector2(-0.6f, 0.8f) },
        { new Vector2(0, -330), new Vector2(0, -330), new Vector2(0, -220), new Vector2(0, -1) },
        { new Vector2(110, 0), new Vector2(110, 0), new Vector2(0, 0), new Vector2(1, 0) },
    };

    [Theory]
    [MemberData(nameof(Drags))]
    public void The_knob_follows_the_finger_and_a_far_finger_pulls_the_centre_to_the_radius(Vector2 finger, Vector2 knob, Vector2 centre, Vector2 input)
    {
        // Starting off the middle shows that positions move with the press point while the input
        // does not.
        var start = new Vector2(20, -40);
        m_joystick.OnPress(Screen(start));
        m_joystick.OnDrag(Screen(start + finger));
        m_world.Step();

        AssertNear(start + knob, Knob);
        AssertNear(start + centre, m_joystick.CenterPosition);
        AssertNear(start + centre, Ring);
        AssertNear(input, new Vector2(m_joystick.GetHorizontalInput(), m_joystick.GetVerticalInput()));
    }

    [Theory]
    [InlineData(0f, 0f)]
    [InlineData(150f, -80f)]
    public void A_joystick_without_reach_gives_zero_input_and_keeps_its_centre_under_the_finger(float dx, float dy)
    {
        // With a radius of zero, dividing the offset by it would give NaN or infinity; the exact
        // comparison with zero below rules both out.
        m_joystick.MoveRadius = 0f;
        var start = new Vector2(20, -40);
        var finger = start + new Vector2(dx, dy);
        m_joystick.OnPress(Screen(start));
        m_joystick.OnDrag(Screen(finger));

        Assert.Equal((0f, 0f), (m_joystick.GetHorizontalInput(), m_joystick.GetVerticalInput()));
        AssertNear(finger, m_joystick.CenterPosition);
    }

    [Fact]
    public void Drags_without_a_press_and_points_that_cannot_be_converted_change_nothing()
    {
        m_joystick.OnDrag(Screen(new Vector2(100, 0)));
        Assert.Equal(0f, m_joystick.GetHorizontalInput());

        m_joystick.OnPress(Screen(Vector2.Zero));
        // A drag to an unusable point is ignored and the press goes on, whereas the unusable press
        // further down ends it and hides the joystick.
        m_joystick.OnDrag(new Vector2(float.NaN, 3));
        Assert.Equal(0f, m_joystick.GetHorizontalInput());
        Assert.True(m_joystick.IsPressed);

        m_joystick.OnPress(new Vector2(float.PositiveInfinity, 0));
        Assert.False(m_joystick.IsPressed);
        Assert.Equal(0f, m_joystick.CanvasGroup!.Alpha);
    }

    /// <summary>
    /// A NaN coordinate also fails here, since NaN &lt; 0.01 is false.
    /// </summary>
    private static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 0.01f, $"expected {expected}, got {actual}");
}

internal static class VectorExtensions
{
    public static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
