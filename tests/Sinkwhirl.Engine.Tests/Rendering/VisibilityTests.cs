/*
 * Tests what cameras can see without a window, in two ways. The first tests step a HeadlessWorld
 * and read the visible and invisible callbacks that SightLog records on the same object as the
 * renderer. The others ask the camera directly through CanSee and the point projections, without
 * stepping. SceneBuilder.FollowCamera supplies the view, looking at the origin from behind and
 * above, so props at or near the origin are in sight.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tests.Support;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class VisibilityTests
{
    [Fact]
    public void A_renderer_moving_out_of_and_back_into_view_is_told_each_time_headless()
    {
        using var world = new HeadlessWorld();
        SceneBuilder.FollowCamera();
        var prop = SceneBuilder.Prop("prop", Primitives.Cube(), SceneBuilder.Lit(Color.White), Vector3.Zero);
        var seen = prop.Owner.AddComponent<SightLog>();

        world.Step();
        Assert.Equal(["visible"], seen.Events);

        prop.Transform.Position = new Vector3(0f, 0f, -200f); // behind the camera
        // Two steps rather than one show that the callback comes on the change and is not repeated
        // while the prop stays out of view.
        world.Step(2);
        Assert.Equal(["visible", "invisible"], seen.Events);

        prop.Transform.Position = new Vector3(3f, 0f, 0f);
        world.Step();
        Assert.Equal(["visible", "invisible", "visible"], seen.Events);

        prop.Enabled = false; // a renderer that stops drawing is no longer seen
        world.Step();
        Assert.Equal(["visible", "invisible", "visible", "invisible"], seen.Events);
    }

    [Fact]
    public void A_layer_no_camera_draws_and_an_object_without_cameras_stay_unseen()
    {
        using var world = new HeadlessWorld();
        var prop = SceneBuilder.Prop("prop", Primitives.Cube(), SceneBuilder.Lit(Color.White), Vector3.Zero);
        var seen = prop.Owner.AddComponent<SightLog>();
        world.Step(2);
        Assert.Empty(seen.Events);

        var camera = SceneBuilder.FollowCamera();
        // The mask draws every layer except 5, where the prop is put before the next step, so this
        // camera never has a frame in which it could see it.
        camera.CullingMask = ~(1 << 5);
        prop.Owner.Layer = 5;
        world.Step(2);
        Assert.Empty(seen.Events);

        prop.Owner.Layer = 0;
        world.Step();
        // A single event after the layer change shows that the layer alone had kept the prop
        // unseen: neither its position nor the camera has moved.
        Assert.Equal(["visible"], seen.Events);
    }

    public static TheoryData<Vector3, bool> Boxes => new()
    {
        { Vector3.Zero, true },
        { new Vector3(0f, 0f, -60f), false },   // behind
        { new Vector3(400f, 0f, 0f), false },   // far to the side
        { new Vector3(0f, -5000f, 0f), false }, // beyond the far clip
    };

    [Theory, MemberData(nameof(Boxes))]
    public void A_camera_sees_boxes_inside_its_view_volume(Vector3 centre, bool expected)
    {
        using var world = new HeadlessWorld();
        var camera = SceneBuilder.FollowCamera();
        // No step comes first, so the answer must come from the transform the camera has now, not
        // from a drawn frame.
        Assert.Equal(expected, camera.CanSee(new Bounds(centre, Vector3.One)));
    }

    [Fact]
    public void A_box_reaching_into_the_view_from_outside_is_seen()
    {
        using var world = new HeadlessWorld();
        var camera = SceneBuilder.FollowCamera();
        Assert.False(camera.CanSee(new Bounds(new Vector3(400f, 0f, 0f), Vector3.One)));
        // The centre is the same unseen point as before and only the size has grown, so a check of
        // the centre alone would fail here.
        Assert.True(camera.CanSee(new Bounds(new Vector3(400f, 0f, 0f), new Vector3(400f, 1f, 1f))));
    }

    [Fact]
    public void Viewport_points_run_from_the_bottom_left_to_the_top_right()
    {
        using var world = new HeadlessWorld();
        var camera = SceneBuilder.FollowCamera();
        var centre = camera.WorldToViewportPoint(Vector3.Zero);
        Assert.Equal(0.5f, centre.X, 3);
        Assert.Equal(0.5f, centre.Y, 3);
        // Z is positive for a point in front of the camera.
        Assert.True(centre.Z > 0f);
        var right = camera.WorldToViewportPoint(new Vector3(5f, 0f, 0f));
        var further = camera.WorldToViewportPoint(new Vector3(0f, 0f, 5f));
        Assert.True(right.X > 0.5f);
        Assert.True(further.Y > 0.5f, "a point further ahead sits higher on the screen");
        var screen = camera.WorldToScreenPoint(new Vector3(5f, 0f, 5f));
        var viewport = camera.WorldToViewportPoint(new Vector3(5f, 0f, 5f));
        Assert.Equal(screen.X / world.Runtime.ScreenWidth, viewport.X, 4);
        // Viewport y runs up from the bottom and screen y down from the top, hence the 1 minus: a
        // point a quarter of the way down the screen has viewport y 0.75. X runs the same way in
        // both.
        Assert.Equal(1f - screen.Y / world.Runtime.ScreenHeight, viewport.Y, 4);
    }

    private sealed class SightLog : Component
    {
        public List<string> Events { get; } = [];
        protected override void OnBecameVisible() => Events.Add("visible");
        protected override void OnBecameInvisible() => Events.Add("invisible");
    }
}
