/*
 * Drives a JoystickAdapter with simulated pointer input in a headless world and checks the base
 * image it moves, the events it raises and the movement it reports. The constructor builds a page,
 * wires the stick to its two images and logs both events as words in one list, so their order can
 * be compared. Press and Release change the host's pointer and then step the world, so a test
 * reads the stick's state after a frame has run. Tests call EnableMovementControl or EnableControl
 * themselves, because a new stick ignores presses.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class JoystickAdapterTests : IDisposable
{
    // A 540 x 960 screen with a canvas at scale one; the page fills it and the base (100 wide) rests low in the middle.
    private static readonly Vector2 s_rest = new(0f, -300f);
    private readonly HeadlessWorld m_world = new();
    private readonly JoystickAdapter m_stick;
    private readonly List<string> m_events = [];

    public JoystickAdapterTests()
    {
        // The expected positions rest on this size: the middle of the screen is (270, 480).
        m_world.Runtime.ScreenWidth = 540;
        m_world.Runtime.ScreenHeight = 960;
        var page = EngineObject.Instantiate(new Template("Page", static root =>
        {
            var canvasRect = root.AddComponent<RectTransform>();
            root.AddComponent<Canvas>();
            var surface = RectTransform.Create("Surface", canvasRect);
            surface.Stretch();
            // The surface is invisible but still takes raycasts, so a press anywhere on the page
            // reaches the stick on the same object.
            surface.Owner.AddComponent<Image>().Color = Color.Clear;
            var background = RectTransform.Create("Base", surface);
            background.SizeDelta = new Vector2(100f, 100f);
            background.AnchoredPosition = s_rest;
            var handle = RectTransform.Create("Knob", background);
            var stick = surface.Owner.AddComponent<JoystickAdapter>();
            stick.backgroundImage = background.Owner.AddComponent<Image>();
            stick.handleImage = handle.Owner.AddComponent<Image>();
            // Neither image may take the press, or it would land on the base or knob instead of
            // the surface.
            stick.backgroundImage.RaycastTarget = false;
            stick.handleImage.RaycastTarget = false;
        }));
        m_stick = page.GetComponentInChildren<JoystickAdapter>()!;
        m_stick.OnInputActivated += () => m_events.Add("input");
        m_stick.OnMovementInputActivated += () => m_events.Add("movement");
        m_world.Step();
    }

    public void Dispose() => m_world.Dispose();

    private Vector2 BasePosition => m_stick.backgroundImage!.RectTransform.AnchoredPosition;

    private void Press(Vector2 at)
    {
        m_world.Host.MovePointer(at);
        m_world.Host.PressPointer(at);
        m_world.Step();
    }

    private void Release()
    {
        m_world.Host.ReleasePointer();
        m_world.Step();
    }

    [Fact]
    public void Presses_and_releases_while_movement_is_off_are_ignored()
    {
        Press(new Vector2(100f, 200f));
        Release();
        Assert.Empty(m_events);
        Assert.Equal(s_rest, BasePosition);
    }

    [Fact]
    public void Every_press_anywhere_on_the_page_brings_the_base_and_raises_both_events_in_order()
    {
        m_stick.EnableMovementControl();
        Press(new Vector2(100f, 200f));
        // Pointer y grows downward from the top, while the anchored position grows upward from the
        // middle, so (100, 200) becomes (-170, 280).
        Assert.Equal(new Vector2(100f - 270f, 480f - 200f), BasePosition);
        Release();
        Press(new Vector2(400f, 800f));

        Assert.Equal(["input", "movement", "input", "movement"], m_events);
    }

    [Fact]
    public void Dragging_steers_on_the_ground_plane_and_releasing_stops_and_resets()
    {
        m_stick.EnableMovementControl();
        Press(new Vector2(270f, 700f));
        // The drag is (30, -40), 50 pixels long, which is half the base's width; that gives 0.6 to
        // the right and 0.8 forward.
        m_world.Host.MovePointer(new Vector2(270f + 30f, 700f - 40f)); // right and up on screen
        m_world.Step();

        Vector3 input = m_stick.MovementInput;
        Assert.Equal(0.6f, input.X, 3);
        Assert.Equal(0f, input.Y);
        Assert.Equal(0.8f, input.Z, 3); // up on screen is forward, +z
        Assert.True(m_stick.IsMovementInputNonZero);

        m_world.Host.MovePointer(new Vector2(270f + 300f, 700f)); // far past the rim: held at full tilt
        m_world.Step();
        Assert.Equal(1f, m_stick.MovementInput.Length(), 3);

        Release();
        Assert.Equal(Vector3.Zero, m_stick.MovementInput);
        Assert.Equal(s_rest, BasePosition);
    }

    [Fact]
    public void Switching_movement_off_resets_the_images_but_not_the_input()
    {
        m_stick.EnableMovementControl();
        Press(new Vector2(270f, 700f));
        // Dragging first makes the input nonzero, so the check after switching off can tell a kept
        // value from one that was never set.
        m_world.Host.MovePointer(new Vector2(300f, 700f));
        m_world.Step();

        m_stick.DisableMovementControl();
        Assert.Equal(s_rest, BasePosition);
        // The last vector stays readable although IsInputActive is already false, so one cannot
        // stand in for the other.
        Assert.NotEqual(Vector3.Zero, m_stick.MovementInput);
        Assert.False(m_stick.IsInputActive());
    }

    [Fact]
    public void Hidden_visuals_come_back_only_through_show_visuals()
    {
        m_stick.EnableControl();
        m_stick.HideVisuals();
        // Enabling again after hiding must leave the disabled colour in place.
        m_stick.EnableControl();
        Assert.Equal(m_stick.backgroundDisableColor, m_stick.backgroundImage!.Color);
        m_stick.ShowVisuals();
        Assert.Equal(m_stick.backgroundActiveColor, m_stick.backgroundImage.Color);
        Assert.Equal(m_stick.handleActiveColor, m_stick.handleImage!.Color);
    }
}
