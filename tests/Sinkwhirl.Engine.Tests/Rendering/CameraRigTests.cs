/*
 * Checks that a camera rig blends its offset and lens size over time, that the brain picks a rig
 * and places the camera by it, and that world axes land the right way on screen. Most tests build
 * a Rigged set after opening a HeadlessWorld, then set or blend the rig and step the world, since
 * blends advance and the camera is updated with the steps. AssertClose compares vectors within a
 * small distance.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class CameraRigTests
{
    /// <summary>
    /// Offsets are measured from the followed target, so the camera stands above it and behind it
    /// on the z axis.
    /// </summary>
    private static readonly Vector3 StartOffset = new(0f, 30f, -23.9f);
    private static readonly Vector3 PlayOffset = new(0f, 30f, -22f);

    /// <summary>
    /// Joins one target, one rig that follows and faces it, and a camera with its brain on a
    /// separate object. It has to be created after the world, which it is not given.
    /// </summary>
    private sealed class Rigged
    {
        public Rigged()
        {
            Target = new SceneObject("hole").Transform;
            Rig = new SceneObject("main rig").AddComponent<CameraRig>();
            Rig.Follow = Target;
            Rig.LookAt = Target;
            // Lies between the 0 and 200 that the priority test gives to the competing rig.
            Rig.Priority = 100;
            var cameraObject = new SceneObject("camera");
            Camera = cameraObject.AddComponent<Camera>();
            Camera.Projection = CameraProjection.Orthographic;
            Brain = cameraObject.AddComponent<CameraBrain>();
        }

        public Transform Target { get; }
        public CameraRig Rig { get; }
        public Camera Camera { get; }
        public CameraBrain Brain { get; }
    }

    /// <summary>
    /// The 0.4 s blend lasts 24 frames, so frame 6 is a quarter of the way. The rows for 0, 24 and
    /// 40 pin the ends: nothing moves before a step, and the target is held afterwards.
    /// </summary>
    [Theory]
    // Frames of 1/60 s into a 0.4 s blend from the start view to the play view.
    [InlineData(0, 0f)]
    [InlineData(6, 0.25f)]
    [InlineData(12, 0.5f)]
    [InlineData(24, 1f)]
    [InlineData(40, 1f)]
    public void A_linear_blend_moves_offset_and_size_in_step_with_time(int frames, float fraction)
    {
        using var world = new HeadlessWorld();
        var rigged = new Rigged();
        rigged.Rig.SetAtOnce(StartOffset, 16f);
        world.Step();

        rigged.Rig.BlendTo(PlayOffset, 10f, 0.4f);
        world.Step(frames);

        AssertClose(Vector3.Lerp(StartOffset, PlayOffset, fraction), rigged.Rig.FollowOffset);
        // A quarter of the way from 16 to 10 is 16 - 6 * 0.25 = 14.5.
        Assert.Equal(16f + (10f - 16f) * fraction, rigged.Rig.OrthographicSize, 3);
        // The blend already counts as finished on frame 24 itself, not one frame later.
        Assert.Equal(frames < 24, rigged.Rig.IsBlending);
    }

    [Theory]
    [InlineData(10f, 1f)]
    [InlineData(16f, 1.6f)]
    [InlineData(5f, 0.5f)]
    public void A_rigs_lens_size_widens_a_perspective_view_in_proportion(float size, float widening)
    {
        using var world = new HeadlessWorld();
        var rigged = new Rigged();
        rigged.Camera.Projection = CameraProjection.Perspective;
        rigged.Camera.FieldOfView = 30f;
        // The lens size is taken relative to this value: size 16 against 10 widens the view 1.6
        // times.
        rigged.Camera.LensReferenceSize = 10f;
        rigged.Rig.SetAtOnce(PlayOffset, size);
        world.Step();

        // The half-height of the view at any distance grows with the lens size.
        static float HalfHeight(float degrees) => MathF.Tan(degrees * MathF.PI / 360f);
        // The proportion holds for the tangent of the half angle, not for the angle: 30 degrees
        // widened 1.6 times gives about 46.4, not 48. Dividing by 360 in the helper halves the
        // angle while turning it into radians.
        Assert.Equal(widening, HalfHeight(rigged.Camera.EffectiveFieldOfView) / HalfHeight(30f), 3);
        // With no reference size the lens size has no effect, and the field of view comes back
        // unchanged.
        rigged.Camera.LensReferenceSize = null;
        Assert.Equal(30f, rigged.Camera.EffectiveFieldOfView);
    }

    [Fact]
    public void An_ease_shapes_the_blend_and_is_held_within_0_and_1()
    {
        using var world = new HeadlessWorld();
        var rigged = new Rigged();
        rigged.Rig.SetAtOnce(PlayOffset, 10f);
        rigged.Rig.BlendTo(PlayOffset * 1.5f, 10f, 0.4f, t => t * t);
        // Half the time has passed, so the ease gives 0.5 * 0.5 = 0.25, and a quarter of the way
        // from 1 to 1.5 times the offset is 1.125.
        world.Step(12);
        AssertClose(PlayOffset * 1.125f, rigged.Rig.FollowOffset);

        // An ease that overshoots stops at the target.
        rigged.Rig.BlendTo(PlayOffset, 12f, 0.1f, t => t * 3f);
        // Three of six frames give an eased value of 1.5. Unclamped, the size would reach 13
        // instead of 12.
        world.Step(3);
        AssertClose(PlayOffset, rigged.Rig.FollowOffset);
        Assert.Equal(12f, rigged.Rig.OrthographicSize, 4);
    }

    [Fact]
    public void A_new_blend_starts_from_where_the_running_one_was_and_setting_at_once_ends_it()
    {
        using var world = new HeadlessWorld();
        var rigged = new Rigged();
        rigged.Rig.SetAtOnce(StartOffset, 16f);
        rigged.Rig.BlendTo(PlayOffset, 10f, 0.4f);
        world.Step(12);
        // Read before the second blend begins, because this value is its expected starting point.
        var halfway = rigged.Rig.FollowOffset;

        rigged.Rig.BlendTo(PlayOffset * 2f, 10f, 0.4f);
        world.Step(12);
        AssertClose(Vector3.Lerp(halfway, PlayOffset * 2f, 0.5f), rigged.Rig.FollowOffset);

        rigged.Rig.SetAtOnce(StartOffset, 16f);
        // Half a second is longer than the interrupted blend, so if it were still running it would
        // have moved the rig by now.
        world.Step(30);
        Assert.False(rigged.Rig.IsBlending);
        AssertClose(StartOffset, rigged.Rig.FollowOffset);
        Assert.Equal(16f, rigged.Rig.OrthographicSize);
    }

    [Fact]
    public void The_brain_shows_the_highest_priority_enabled_rig_following_and_facing_its_target()
    {
        using var world = new HeadlessWorld();
        var rigged = new Rigged();
        rigged.Rig.SetAtOnce(PlayOffset, 10f);
        // This rig gets neither Follow nor LookAt; it is there to compete on priority.
        var tutorial = new SceneObject("tutorial rig").AddComponent<CameraRig>();
        tutorial.SetAtOnce(new Vector3(0f, 50f, 0f), 20f);
        tutorial.Priority = 0;
        rigged.Target.Position = new Vector3(4f, 0f, 7f);
        world.Step();

        Assert.Same(rigged.Rig, rigged.Brain.ActiveRig);
        AssertClose(new Vector3(4f, 0f, 7f) + PlayOffset, rigged.Camera.Transform.Position);
        // From target plus offset, facing the target means looking along the reversed offset.
        AssertClose(Vector3.Normalize(-PlayOffset), rigged.Camera.Transform.Forward);
        Assert.Equal(10f, rigged.Camera.OrthographicSize);

        tutorial.Priority = 200;
        world.Step();
        Assert.Same(tutorial, rigged.Brain.ActiveRig);
        Assert.Equal(20f, rigged.Camera.OrthographicSize);

        // The rig still has the highest priority, so falling back to the main rig shows that
        // disabled rigs are passed over.
        tutorial.Enabled = false;
        world.Step();
        Assert.Same(rigged.Rig, rigged.Brain.ActiveRig);
    }

    [Fact]
    public void Bad_values_are_refused_naming_the_rig()
    {
        using var world = new HeadlessWorld();
        var rig = new SceneObject("main rig").AddComponent<CameraRig>();
        Assert.Throws<ArgumentOutOfRangeException>(() => rig.BlendTo(PlayOffset, 0f, 1f));
        // Assert.Throws demands the exact exception type, so an ArgumentOutOfRangeException would
        // not pass here although it derives from ArgumentException.
        Assert.Contains("main rig", Assert.Throws<ArgumentException>(() => rig.FollowOffset = new Vector3(float.NaN, 0, 0)).Message);
        Assert.Throws<ArgumentOutOfRangeException>(() => rig.BlendTo(PlayOffset, 10f, float.PositiveInfinity));
    }

    [Theory]
    [InlineData(CameraProjection.Perspective)]
    [InlineData(CameraProjection.Orthographic)]
    public void Seen_from_behind_and_above_plus_x_is_right_and_plus_z_is_up_the_screen(CameraProjection projection)
    {
        using var world = new HeadlessWorld();
        var camera = SceneBuilder.FollowCamera(projection);
        // The camera is expected to aim at the world origin, so the origin must land in the middle
        // of the screen.
        var centre = camera.WorldToScreenPoint(Vector3.Zero);
        var right = camera.WorldToScreenPoint(Vector3.UnitX);
        var ahead = camera.WorldToScreenPoint(Vector3.UnitZ);

        Assert.Equal(world.Runtime.ScreenWidth / 2f, centre.X, 2);
        Assert.Equal(world.Runtime.ScreenHeight / 2f, centre.Y, 2);
        Assert.True(right.X > centre.X + 1f, $"+X lands at {right}, centre {centre}");
        Assert.Equal(centre.Y, right.Y, 2);
        // Screen y grows downwards, so a point further up the screen has the smaller value. The
        // margin of one pixel keeps rounding from passing as a direction.
        Assert.True(ahead.Y < centre.Y - 1f, $"+Z lands at {ahead}, centre {centre}");
        Assert.Equal(centre.X, ahead.X, 2);
        // A point behind the camera could still project to the centre, so the depth is checked on
        // its own.
        Assert.True(centre.Z > 0f, "The target is behind the camera");
    }

    private static void AssertClose(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, $"Expected {expected}, got {actual}");
}
