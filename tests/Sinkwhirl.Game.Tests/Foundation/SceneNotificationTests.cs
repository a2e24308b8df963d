/*
 * Tests components that remove their object or report events, and the utility that copies a
 * component to another object. All tests share the pattern of building objects in m_world,
 * attaching handlers that log to a list or counter, and comparing the log after a known number of
 * steps. Timed removal relies on about 60 steps a second. The border tests rely on MainCamera and
 * AtViewport agreeing on where the camera stands.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Game.Foundation;
using Sinkwhirl.Game.Foundation.Utils;
using AnimationEvent = Sinkwhirl.Game.Foundation.G.AnimationEvent;

namespace Sinkwhirl.Game.Tests.Foundation;

/// <summary>The foundation's scene components and the component copier.</summary>
public sealed class SceneNotificationTests : IDisposable
{
    private readonly HeadlessWorld m_world = new();

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// Two seconds are about 120 steps, so each row checks one step before and one after. In the
    /// last row, one second of game time at half speed also takes two real seconds.
    /// </summary>
    [Theory]
    [InlineData(false, 1f, 2f, 119, 121)]
    [InlineData(true, 1f, 2f, 119, 121)]
    [InlineData(true, 0f, 2f, 119, 121)] // real time runs on while the game stands still
    [InlineData(false, 0.5f, 1f, 119, 121)]
    public void Init_removes_the_object_after_its_delay_in_game_or_real_time(bool ignoreTimeScale, float timeScale, float delay, int stillThere, int gone)
    {
        var fx = new SceneObject("fx").AddComponent<AutoDesactive>();
        fx.Delay = delay;
        fx.IgnoreTimeScale = ignoreTimeScale;
        Time.TimeScale = timeScale;
        fx.Init();

        m_world.Step(stillThere);
        Assert.True(fx.Owner.IsAlive());
        m_world.Step(gone - stillThere);
        Assert.False(fx.Owner.IsAlive());
    }

    [Fact]
    public void Game_time_that_stands_still_holds_the_removal_back()
    {
        var fx = new SceneObject("fx").AddComponent<AutoDesactive>();
        Time.TimeScale = 0f;
        fx.Init();
        // The countdown runs on game time here, which does not advance at scale 0 however many
        // steps pass.
        m_world.Step(200);
        Assert.True(fx.Owner.IsAlive());
    }

    [Fact]
    public void Nothing_removes_the_object_before_init_and_animation_ends_remove_it_only_when_asked()
    {
        var fx = new SceneObject("fx").AddComponent<AutoDesactive>();
        // Without Init no countdown is running, so waiting has no effect. The two animation calls
        // that follow are ignored while DismissByAnimEvent is off.
        m_world.Step(90);
        fx.OnAnimationPlayFinished(1);
        fx.OnAnimationPlayFinished2("end");
        m_world.Step();
        Assert.True(fx.Owner.IsAlive());

        fx.DismissByAnimEvent = true;
        fx.OnAnimationPlayFinished2("end");
        // Removal shows after the next step, so the test must advance the world before looking.
        m_world.Step();
        Assert.False(fx.Owner.IsAlive());
    }

    [Fact]
    public void Switching_off_removes_the_object_only_when_asked_and_stops_the_countdown()
    {
        var kept = new SceneObject("kept").AddComponent<AutoDesactive>();
        kept.Init();
        // Switching off ends the countdown, and switching on again does not resume it: the object
        // outlives both waits.
        kept.Owner.SetActive(false);
        m_world.Step(90);
        kept.Owner.SetActive(true);
        m_world.Step(90);
        Assert.True(kept.Owner.IsAlive());

        var dismissed = new SceneObject("dismissed").AddComponent<AutoDesactive>();
        // With this set, switching the object off is itself the trigger; neither Init nor a delay
        // is needed.
        dismissed.DismissWhenInvisible = true;
        dismissed.Owner.SetActive(false);
        m_world.Step();
        Assert.False(dismissed.Owner.IsAlive());
    }

    [Fact]
    public void The_border_event_tells_the_start_once_outside_and_each_crossing_after()
    {
        var camera = MainCamera();
        var watched = new SceneObject("watched").AddComponent<ObjectOnScreenBorderEvent>();
        watched.BorderMargin = 0.1f;
        // A margin of 0.1 makes the inside run from 0.1 to 0.9 of the viewport, so x = 0.05 counts
        // as outside although it is still on screen.
        watched.Transform.Position = AtViewport(camera, 0.05f, 0.5f);
        var events = new List<string>();
        watched.onInBorder += () => events.Add("in");
        watched.onOutBorder += () => events.Add("out");

        // Three steps give a single "out": the event reports a change of side, not each frame
        // spent there.
        m_world.Step(3);
        Assert.Equal(["out"], events);

        watched.Transform.Position = AtViewport(camera, 0.5f, 0.5f);
        m_world.Step(3);
        Assert.Equal(["out", "in"], events);

        // This time y leaves the range while x stays central, so both axes are tested.
        watched.Transform.Position = AtViewport(camera, 0.5f, 0.95f);
        m_world.Step();
        Assert.Equal(["out", "in", "out"], events);
    }

    [Fact]
    public void An_object_that_starts_inside_hears_in_twice_on_its_first_frame()
    {
        var camera = MainCamera();
        var watched = new SceneObject("watched").AddComponent<ObjectOnScreenBorderEvent>();
        watched.Transform.Position = AtViewport(camera, 0.5f, 0.5f);
        int ins = 0;
        watched.onInBorder += () => ins++;
        m_world.Step(3);
        // Starting outside gives one event, but starting inside gives two. Handlers must cope with
        // hearing "in" twice in a row.
        Assert.Equal(2, ins);
    }

    [Fact]
    public void Without_a_main_camera_the_border_event_waits()
    {
        // No camera is created, so there is no viewport to measure against; the component stays
        // silent and does not throw.
        var watched = new SceneObject("watched").AddComponent<ObjectOnScreenBorderEvent>();
        int heard = 0;
        watched.onInBorder += () => heard++;
        watched.onOutBorder += () => heard++;
        m_world.Step(3);
        Assert.Equal(0, heard);
    }

    [Fact]
    public void The_visibility_event_tells_when_the_renderer_comes_into_and_leaves_view()
    {
        MainCamera();
        var prop = new SceneObject("prop");
        var renderer = prop.AddComponent<MeshRenderer>();
        renderer.Mesh = Primitives.Cube();
        renderer.Material = new Material();
        var visible = prop.AddComponent<RendererVisibleEvent>();
        Assert.False(visible.UseBoundTestInEditor);
        var events = new List<string>();
        visible.onBecameVisible += () => events.Add("visible");
        visible.onBecameInvisible += () => events.Add("invisible");

        m_world.Step(2);
        // The camera stands at z = -10 and looks towards positive z, so this puts the cube far
        // behind it. At the origin it was in view.
        prop.Transform.Position = new Vector3(0f, 0f, -500f);
        m_world.Step(2);
        Assert.Equal(["visible", "invisible"], events);

        visible.UseBoundTestInEditor = true; // the editor's own test holds the events back
        prop.Transform.Position = Vector3.Zero;
        m_world.Step(2);
        Assert.Equal(["visible", "invisible"], events);
    }

    [Fact]
    public void The_animation_event_passes_each_notification_to_its_event_when_one_is_set()
    {
        var relay = new SceneObject("anim").AddComponent<AnimationEvent>();
        relay.OnAnimEvent(1); // nothing configured yet: nothing happens
        var heard = new List<string>();
        relay.onAnimEvent += id => heard.Add($"event {id}");
        relay.onAnimFinished += () => heard.Add("finished");
        relay.onAnimFinishedMsgid += id => heard.Add($"finished {id}");
        relay.onAnimFinishedMsg += msg => heard.Add($"finished {msg}");
        relay.onCloseAnimEnd += () => heard.Add("closed");

        relay.OnAnimEvent(4);
        relay.OnAnimFinished();
        relay.OnAnimFinishedMsgid(7);
        relay.OnAnimFinishedMsg("win");
        relay.OnCloseAnimEnd();

        // Five calls leave five entries in call order, so each method raises only its own event,
        // including the three whose names differ just in what they pass on.
        Assert.Equal(["event 4", "finished", "finished 7", "finished win", "closed"], heard);
    }

    [Fact]
    public void Copying_a_component_copies_its_values_and_leaves_the_copy_owned_and_run_by_its_object()
    {
        var original = new SceneObject("original").AddComponent<Tuned>();
        original.Speed = 4f;
        original.Tag = "fast";
        original.Label = "kept";
        // Lets Start run on the original first, so its count is 1 when it is copied.
        m_world.Step();
        Assert.Equal(1, original.Starts);

        var destination = new SceneObject("destination");
        var copy = ComponentUtil.CopyComponent(original, destination);

        Assert.Same(destination, copy.Owner);
        Assert.Equal((4f, "fast", "kept"), (copy.Speed, copy.Tag, copy.Label));
        // The name is read from the owning object, so it shows that the link to the owner was not
        // copied along with the values.
        Assert.Equal("destination", copy.Name);
        Assert.Same(copy, ComponentUtil.CopyComponent(original, destination)); // the one already there is reused

        m_world.Step();
        Assert.Equal(2, copy.Starts); // the count came along, then it started on its own object: no lifecycle state did
        Assert.Single(destination.Components.OfType<Tuned>());
        // The copy must not depend on the original: it stays alive after the original's object is
        // destroyed.
        EngineObject.Destroy(original.Owner);
        m_world.Step();
        Assert.True(copy.IsAlive());
    }

    [Fact]
    public void Copying_an_engine_component_goes_through_its_public_properties()
    {
        // Camera is an engine type, so the test sets and compares values only through its public
        // properties.
        var original = new SceneObject("cam").AddComponent<Camera>();
        original.FieldOfView = 33f;
        original.Depth = 5f;
        var copy = ComponentUtil.CopyComponent(original, new SceneObject("copy"));
        Assert.Equal((33f, 5f), (copy.FieldOfView, copy.Depth));
        Assert.Equal("copy", copy.Owner.Name);
    }

    [Fact]
    public void All_fields_lists_the_type_own_fields_first_then_its_bases()
    {
        var names = ComponentUtil.GetAllFields(typeof(Tuned)).Select(f => f.Name).ToList();
        Assert.True(names.IndexOf("Speed") < names.IndexOf("m_enabled"));
        // s_count is private and static, so the listing is not limited to public or instance
        // fields.
        Assert.Contains("s_count", names);
        // A null type yields an empty sequence instead of an exception.
        Assert.Empty(ComponentUtil.GetAllFields(null));
    }

    private static Camera MainCamera()
    {
        var camera = new SceneObject("Main Camera").AddComponent<Camera>();
        // Puts the plane z = 0 at depth 10 before the camera. AtViewport depends on this position
        // and on the camera not being turned.
        camera.Transform.Position = new Vector3(0f, 0f, -10f);
        return camera;
    }

    /// <summary>A world point at depth 10 before the camera that lands on the given viewport point.</summary>
    private static Vector3 AtViewport(Camera camera, float x, float y)
    {
        // Half the vertical field of view in radians is degrees times pi / 360, and its tangent
        // times the depth 10 is half the visible height.
        float halfHeight = 10f * MathF.Tan(camera.FieldOfView * MathF.PI / 360f);
        float halfWidth = halfHeight * camera.Aspect;
        // Maps 0..1 to -1..1 and scales by the half size: x = 0.05 gives -0.9 of the half width,
        // and 0.5 gives the centre.
        return new Vector3((x * 2f - 1f) * halfWidth, (y * 2f - 1f) * halfHeight, 0f);
    }

    /// <summary>
    /// Mixes public fields, a private static field and an auto-property, so one type covers the
    /// kinds of members that copying and field listing must handle.
    /// </summary>
    public sealed class Tuned : Component
    {
        private static int s_count;
        public float Speed;
        public string? Tag;
        public int Starts;
        public string Label { get; set; } = "";
        protected override void Start()
        {
            // Starts is an ordinary copied field, so a copy goes on counting from the original's
            // value.
            Starts++;
            s_count++;
        }
    }
}
