using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Content.Tiles;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// What the level scene needs around its level controller: the stage-table registry, the hole, the walls that
/// keep it on the island, the ground rules, and the output camera with its start and play rigs following the hole.
/// </summary>
internal static class LevelStage
{
    private static readonly Color s_seaClear = Color.FromHex("#48B6E6");

    // The play rig's lens size: the camera's field of view is the play view's, and the start rig's larger lens widens it.
    private const float PlayLensSize = 10f;

    public static void Build(GameContent content, LevelController controller)
    {
        var upgrades = new SceneObject("UpgradesController").AddComponent<UpgradesController>();
        upgrades.upgradesDatabase = content.Upgrades;

        PlayerBehavior hole = HoleTemplates.BuildHole();
        controller.player = hole;
        controller.tileRules = content.TileRules;
        var walls = new SceneObject("IslandWalls").AddComponent<IslandWalls>();
        walls.shoreLandValue = TileMeshBuilder.ShoreLandValue;
        walls.openingRadius = HoleTemplates.OpeningRadius;
        for (int layer = 0; layer < 32; layer++) PhysicsWorld.Current.SetLayerCollision(Layers.Shore, layer, layer == Layers.Prop);
        EngineObject.Instantiate(content.Tiles.SeaTemplate);

        BuildCamera(hole.Transform);
        new SceneObject("StartViewFraming").AddComponent<StartViewFraming>();
    }

    private static void BuildCamera(Transform target)
    {
        var cameraObject = new SceneObject("GameCamera");
        var camera = cameraObject.AddComponent<Camera>();
        camera.Projection = CameraProjection.Perspective;
        camera.FieldOfView = 36f;
        camera.LensReferenceSize = PlayLensSize;
        camera.OrthographicSize = PlayLensSize;
        camera.NearClip = 1f;
        camera.FarClip = 400f;
        camera.Depth = 1f;
        camera.ClearColor = s_seaClear;
        var brain = cameraObject.AddComponent<CameraBrain>();

        var controller = new SceneObject("CameraController").AddComponent<SkyrigCameraController>();
        controller.cameraBrain = brain;
        controller.firstCamera = CameraType.Main;
        controller.virtualCameras =
        [
            Rig("CM Start", CameraType.Start, target, new Vector3(0f, 30f, -23.9f), 16f),
            Rig("CM Main", CameraType.Main, target, new Vector3(0f, 30f, -22f), PlayLensSize),
        ];
    }

    private static VirtualCameraCase Rig(string name, CameraType type, Transform target, Vector3 offset, float size)
    {
        var rig = new SceneObject(name).AddComponent<CameraRig>();
        rig.Follow = target;
        rig.LookAt = target;
        rig.SetAtOnce(offset, size);
        return new VirtualCameraCase { cameraType = type, virtualCamera = rig };
    }
}
