using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// The hole: its object with the release trigger (<see cref="Layers.Release"/>) at the opening and the eat trigger
/// (<see cref="Layers.Eat"/>) deep in the pit, and the graphics template — a dark pit below a rim, the direction arrow, the "Size" label over the
/// stage bar, and the level-up sparkle. Everything is built at a radius of one and scales with the stage.
/// </summary>
internal static class HoleTemplates
{
    /// <summary>
    /// Sets the pit's height and offset as well as the eat trigger's place, so all of them move
    /// together when it changes.
    /// </summary>
    public const float PitDepth = 4f;

    /// <summary>The radius of the opening cut in the ground, at a hole radius of one; the rim lies just over its edge.</summary>
    public const float OpeningRadius = 1f;

    private static readonly Color s_pit = Color.FromHex("#0B0913");
    private static readonly Color s_rim = Color.FromHex("#2B2140");
    private static readonly Color s_rimEdge = Color.FromHex("#F6F2FF");
    private static readonly Color s_arrow = Color.White.WithAlpha(0.9f);
    private static readonly Color s_barBack = Color.FromHex("#2B2140").WithAlpha(0.85f);
    private static readonly Color s_barFill = Color.FromHex("#FFD23C");

    /// <summary>Builds the hole in the current scene, ready for the level controller.</summary>
    public static PlayerBehavior BuildHole()
    {
        var hole = new SceneObject("Hole");
        var release = new SceneObject("ReleaseTrigger") { Layer = Layers.Release };
        release.Transform.SetParent(hole.Transform, worldPositionStays: false);
        var releaseShape = release.AddComponent<SphereCollider>();
        // Slightly smaller than the opening's radius of 1, so a prop has to reach past the drawn
        // rim, whose inner edge is at 0.98.
        releaseShape.Radius = 0.95f;
        releaseShape.IsTrigger = true;

        var eat = new SceneObject("EatTrigger") { Layer = Layers.Eat };
        eat.Transform.SetParent(hole.Transform, worldPositionStays: false);
        var eatShape = eat.AddComponent<BoxCollider>();
        eatShape.Size = new Vector3(1.9f, 1.2f, 1.9f);
        // The centre is at -4 + 1 = -3, so with a height of 1.2 the trigger spans -3.6 to -2.4:
        // well below the ground, yet above the pit's floor at -4.
        eatShape.Center = new Vector3(0f, -PitDepth + 1f, 0f);
        eatShape.IsTrigger = true;

        var player = hole.AddComponent<PlayerBehavior>();
        player.currentPlayerComponent = GraphicsTemplate();
        return player;
    }

    public static Template GraphicsTemplate() => new("PlayerGraphics", static root =>
    {
        var component = root.AddComponent<PlayerComponent>();
        component.defaultTransformComponent = root.Transform;

        // Without a top cap one can look in, and the flipped faces turn the walls and floor
        // towards the inside. Lowered by half its height, the cylinder runs from 0 down to
        // -PitDepth.
        var pitMesh = Primitives.Cylinder(1f, PitDepth, 32, capTop: false).FlipFaces();
        Part("Pit", root.Transform, pitMesh, new Material(Shader.Unlit, "Pit") { Color = s_pit, RenderQueue = GameRenderQueue.Pit }, new Vector3(0f, -PitDepth / 2f, 0f));
        // The ring starts at 0.98 and so overlaps the pit's edge at 1. Rim, edge and arrow lie at
        // 0.012, 0.014 and 0.02 above the ground, which keeps the flat layers from flickering.
        Part("Rim", root.Transform, Primitives.Ring(0.98f, 1.1f, 48), new Material(Shader.Unlit, "Rim") { Color = s_rim }, new Vector3(0f, 0.012f, 0f));
        Part("RimEdge", root.Transform, Primitives.Ring(1.1f, 1.15f, 48), new Material(Shader.Unlit, "Rim edge") { Color = s_rimEdge }, new Vector3(0f, 0.014f, 0f));

        // The pivot sits at the hole's centre and the mesh away from it, so turning the pivot
        // about y swings the arrow around the rim.
        var arrowPivot = new SceneObject("DirectionArrow");
        arrowPivot.Transform.SetParent(root.Transform, worldPositionStays: false);
        Part("Arrow", arrowPivot.Transform, ArrowMesh(), new Material(Shader.Unlit, "Arrow") { Color = s_arrow, CullBackFaces = false }, new Vector3(0f, 0.02f, 0f));
        component.directionArrow = arrowPivot.Transform;

        var progress = new SceneObject("Progress");
        progress.Transform.SetParent(root.Transform, worldPositionStays: false);
        progress.Transform.LocalPosition = new Vector3(0f, 0.6f, 1.9f);
        component.canvasProgressRT = progress.Transform;

        var back = Child("BarBack", progress.Transform, Vector3.Zero).AddComponent<Billboard>();
        back.Size = new Vector2(1.9f, 0.3f);
        back.Color = s_barBack;
        back.SortingOrder = 1;
        var fill = Child("BarFill", progress.Transform, Vector3.Zero).AddComponent<Billboard>();
        // Smaller than the back by 0.075 at each end and 0.06 above and below, which leaves a dark
        // border. The sorting orders 1, 2 and 3 put back, fill and label in sequence.
        fill.Size = new Vector2(1.75f, 0.18f);
        fill.Color = s_barFill;
        fill.FillAmount = 0f;
        fill.SortingOrder = 2;
        component.energyFill = fill;

        var label = Child("SizeLabel", progress.Transform, new Vector3(0f, 0.45f, 0f)).AddComponent<WorldLabel>();
        label.FontSize = 0.45f;
        label.SortingOrder = 3;
        component.txtHoleSize = label;

        var fx = Child("Fx", root.Transform, new Vector3(0f, 0.1f, 0f));
        var effects = fx.AddComponent<PlayerFxComponent>();
        var levelUp = fx.AddComponent<ParticleEmitter>();
        // A zero rate gives no steady stream; the emitter is handed to PlayerFxComponent below.
        levelUp.Rate = 0f;
        levelUp.Lifetime = 0.7f;
        levelUp.MinSpeed = 3f;
        levelUp.MaxSpeed = 6f;
        levelUp.Spread = 70f;
        levelUp.Radius = 1f;
        // Shot straight up, the slowest sparks turn after 3 / 6 = 0.5 seconds and fall before
        // their 0.7 are over, while the fastest are still rising.
        levelUp.Gravity = new Vector3(0f, -6f, 0f);
        levelUp.StartColor = Color.FromHex("#FFE66B");
        levelUp.EndColor = Color.FromHex("#FF8A3D").WithAlpha(0f);
        levelUp.StartSize = 0.35f;
        levelUp.EndSize = 0.05f;
        effects.levelUpFx = levelUp;
        component.playerFxComponent = effects;
    });

    // A flat arrow head pointing along +x, just outside the rim.
    private static Mesh ArrowMesh()
    {
        var mesh = new Mesh("Arrow");
        // Tip, two rear corners and a notch at 1.42; both triangles share the line from tip to
        // notch. The rear at 1.3 clears the rim's outer edge at 1.15.
        mesh.SetVertices([new(1.75f, 0f, 0f), new(1.3f, 0f, 0.28f), new(1.3f, 0f, -0.28f), new(1.42f, 0f, 0f)]);
        mesh.SetTriangles([0, 2, 3, 0, 3, 1]);
        mesh.RecalculateNormals();
        mesh.RecalculateBounds();
        return mesh;
    }

    private static SceneObject Child(string name, Transform parent, Vector3 localPosition)
    {
        var obj = new SceneObject(name);
        obj.Transform.SetParent(parent, worldPositionStays: false);
        obj.Transform.LocalPosition = localPosition;
        return obj;
    }

    private static MeshRenderer Part(string name, Transform parent, Mesh mesh, Material material, Vector3 localPosition)
    {
        var renderer = Child(name, parent, localPosition).AddComponent<MeshRenderer>();
        renderer.Mesh = mesh;
        // Each hole's graphics build their own meshes: they go (and free their GPU buffers) with the hole.
        renderer.OwnsMesh = true;
        renderer.Material = material;
        return renderer;
    }
}
