/*
 * Drives the camera controller through its static methods and reads the outcome from two camera
 * rigs. The constructor builds a small scene with a controller, a camera with its brain, and a
 * start and a main rig following one target, then steps the world once. The view changes are
 * blends that run as the world is stepped, so a test has to step past a blend's duration before it
 * reads the offset or lens size.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class CameraControllerTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor body, so the world exists by the time the
    /// scene objects are made. Dispose ends it after each test.
    /// </summary>
    private readonly HeadlessWorld m_world = new();
    private readonly CameraRig m_main;
    private readonly CameraRig m_start;

    public CameraControllerTests()
    {
        var root = EngineObject.Instantiate(new Template("Cameras", static root =>
        {
            var camera = new SceneObject("Camera");
            camera.AddComponent<Camera>();
            var controller = root.AddComponent<SkyrigCameraController>();
            controller.cameraBrain = camera.AddComponent<CameraBrain>();
            var target = new SceneObject("Target").Transform;
            controller.virtualCameras =
            [
                new VirtualCameraCase { cameraType = CameraType.Start, virtualCamera = Rig("Start", target) },
                new VirtualCameraCase { cameraType = CameraType.Main, virtualCamera = Rig("Main", target) },
            ];
        }));
        // Read back by position, so the order must match the list in the template: Start first,
        // Main second.
        var cases = root.GetComponent<SkyrigCameraController>()!.virtualCameras;
        m_start = cases[0].virtualCamera;
        m_main = cases[1].virtualCamera;
        m_world.Step();
    }

    private static CameraRig Rig(string name, Transform target)
    {
        var rig = new SceneObject(name).AddComponent<CameraRig>();
        rig.Follow = target;
        return rig;
    }

    public void Dispose() => m_world.Dispose();

    /// <summary>
    /// Compares axis by axis to three decimals, as a blended offset need not land on the exact
    /// float.
    /// </summary>
    private static void AssertOffset(Vector3 expected, Vector3 actual)
    {
        Assert.Equal(expected.X, actual.X, 3);
        Assert.Equal(expected.Y, actual.Y, 3);
        Assert.Equal(expected.Z, actual.Z, 3);
    }

    [Fact]
    public void Enabling_a_camera_gives_its_rig_the_top_priority()
    {
        SkyrigCameraController.EnableCamera(CameraType.Start);
        Assert.Equal((100, 0), (m_start.Priority, m_main.Priority));
        SkyrigCameraController.EnableCamera(CameraType.Main);
        Assert.Equal((0, 100), (m_start.Priority, m_main.Priority));
        Assert.Same(m_main, SkyrigCameraController.ActiveVirtualCamera!.virtualCamera);
    }

    [Fact]
    public void The_first_press_blends_from_the_start_view_to_the_play_view_once_per_level()
    {
        SkyrigCameraController.SetMainStartPos();
        AssertOffset(new Vector3(0f, 30f, -23.9f), m_main.FollowOffset);
        Assert.Equal(16f, m_main.OrthographicSize);

        SkyrigCameraController.SetMainPlayPos();
        m_world.Step(30); // 0.5 s, past the 0.4 s blend
        AssertOffset(new Vector3(0f, 30f, -22f), m_main.FollowOffset);
        Assert.Equal(10f, m_main.OrthographicSize, 3);

        // A marker offset that no blend leads to. The second SetMainPlayPos must leave it alone,
        // which shows the blend has been used up.
        m_main.SetAtOnce(new Vector3(1f, 2f, 3f), 5f);
        SkyrigCameraController.SetMainPlayPos();
        m_world.Step(30);
        AssertOffset(new Vector3(1f, 2f, 3f), m_main.FollowOffset);

        // Going back to the start view arms the blend again, so the next SetMainPlayPos does move
        // the camera.
        SkyrigCameraController.SetMainStartPos();
        SkyrigCameraController.SetMainPlayPos();
        m_world.Step(30);
        AssertOffset(new Vector3(0f, 30f, -22f), m_main.FollowOffset);
    }

    [Fact]
    public void A_stage_up_pulls_the_view_back_by_its_multiplier_and_leaves_the_lens()
    {
        SkyrigCameraController.SetMainStartPos();
        SkyrigCameraController.SetMainPlayPos();
        m_world.Step(30);
        SkyrigCameraController.SetOffsetMultiplier(1.5f, 0.2f, Ease.OutBack);
        // At 60 steps a second this is a third of a second, past the 0.2 s blend. OutBack
        // overshoots its target on the way, so only the settled offset can be compared.
        m_world.Step(20);

        // The play offset (0, 30, -22) times 1.5, while the lens keeps its play size of 10.
        AssertOffset(new Vector3(0f, 45f, -33f), m_main.FollowOffset);
        Assert.Equal(10f, m_main.OrthographicSize, 3);
    }
}
