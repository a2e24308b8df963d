using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Timing;

namespace Sinkwhirl.Game.Gameplay;

/// <summary>
/// The walls on the wall layer (8) that keep the hole's opening on the island. The hole's wall test is a sphere
/// of twice its radius, so for each stage of the hole the walls stand that far from the places where the stage's
/// opening lies wholly on the ground: a line that follows the island's drawn outline, bays and headlands alike.
/// One set per stage is made once the level's ground exists, and the set of the largest stage the wall test has
/// grown to stands; a hole that grows at the shore, and so hangs over the water, is eased back onto the ground.
/// A fence on the shore line itself (<see cref="Layers.Shore"/>, which touches props alone) keeps a prop that is
/// knocked about on the ground, where the hole can still reach it.
/// </summary>
public sealed class IslandWalls : Component
{
    /// <summary>The tiles' land value at the water line: where it is reached, the ground stands above the water.</summary>
    public float shoreLandValue = 0.5f;

    /// <summary>The radius of the hole's opening in the ground at a hole radius of one.</summary>
    public float openingRadius = 1f;

    /// <summary>How finely the island is sampled, in world units.</summary>
    public float sampleSpacing = 0.25f;

    /// <summary>How far the walls reach above and below the ground plane.</summary>
    public float halfHeight = 3f;

    /// <summary>How thick the fence along the shore is, in world units.</summary>
    public float fenceThickness = 0.8f;

    /// <summary>How fast a hole that hangs over the water is eased back onto the ground, in units a second.</summary>
    public float pushSpeed = 12f;

    // How far a wall or the fence may stand from the traced line, so that a straight run of the line is one wall or post.
    private const float StraightTolerance = 0.02f;

    private ShoreMap? m_map;
    private GroundGenerator? m_ground;
    private StageWalls[] m_stages = [];
    private int m_active = -1;
    // The fields the stages are worked out in, one stage at a time, and the distance from the standing walls, worked
    // out again when a stage's walls are stood up. A field a stage would be most of what a big level allocates.
    private float[] m_fromRoom = [], m_fromWalls = [];
    private bool[] m_seeds = [];
    private readonly Collider[] m_hits = new Collider[1];

    /// <summary>The sampled island the walls were made from; null until the level's ground exists.</summary>
    public ShoreMap? Map => m_map;

    /// <summary>
    /// True when the point lies on the sea's side of the island's drawn shore, where the shore fence has the island
    /// on its other side: a prop there was flung over the fence, out of the hole's reach. False until the walls exist.
    /// </summary>
    public bool IsOverTheSea(Vector3 position) =>
        m_ground is not null && ShoreMap.LandValue(m_ground, position.X, position.Z) < shoreLandValue;

    /// <summary>Whether the walls were made from this ground.</summary>
    public bool IsBuiltOver(GroundGenerator ground) => m_ground == ground;

    /// <summary>The wall-test radius of the walls that stand now, or 0 while none do.</summary>
    public float StandingWallTestRadius => m_active >= 0 ? m_stages[m_active].WallTestRadius : 0f;

    protected override void LateUpdate()
    {
        if (m_map is null && !TryBuild()) return;
        Stand(StageFor(PlayerBehavior.BaseRadius));
        KeepOpeningOnGround();
    }

    /// <summary>The wall sets are made for these stage radii once the level's ground and the hole's stages exist.</summary>
    private bool TryBuild()
    {
        GroundGenerator? ground = LevelController.LevelBehavior?.GroundGenerator;
        HoleSizeUpgradeStage[]? stages = PlayerBehavior.Player?.holeSizeUpgrade?.Upgrades;
        if (ground is null || !ground.IsInitialized || stages is null || stages.Length == 0) return false;
        Build(ground, stages);
        return true;
    }

    /// <summary>Samples the ground and makes one wall set per stage, all lying down until one is stood up.</summary>
    public void Build(GroundGenerator ground, IReadOnlyList<HoleSizeUpgradeStage> stages)
    {
        BuildMap(ground, stages);
        BuildStages(stages);
        BuildShoreFence();
    }

    // The three steps of Build, apart so that the set-up benchmark can time each.
    internal void BuildMap(GroundGenerator ground, IReadOnlyList<HoleSizeUpgradeStage> stages)
    {
        float largestTest = 0f;
        foreach (HoleSizeUpgradeStage stage in stages) largestTest = MathF.Max(largestTest, 2f * stage.holeRadius);
        m_ground = ground;
        m_map = ShoreMap.Build(ground, shoreLandValue, sampleSpacing, largestTest + 4f * sampleSpacing + 1f);
    }

    internal void BuildStages(IReadOnlyList<HoleSizeUpgradeStage> stages)
    {
        // One stage after another through the same fields (the distance fields take their rows and columns side by side).
        int count = m_map!.Width * m_map.Height;
        (m_fromRoom, m_seeds, m_fromWalls) = (new float[count], new bool[count], new float[count]);
        m_stages = new StageWalls[stages.Count];
        for (int i = 0; i < stages.Count; i++) m_stages[i] = MakeStage(i, PlanStage(stages[i].holeRadius));
        m_active = -1;
    }

    // Boxes standing just outside the shore line, thick enough that a prop flung at speed does not pass between steps.
    internal void BuildShoreFence()
    {
        ShoreMap map = m_map!;
        float[] fromWater = map.WaterDistances;
        var fence = new SceneObject("ShoreFence") { Layer = Layers.Shore };
        fence.Transform.SetParent(Transform, worldPositionStays: false);
        foreach (List<Vector2> line in StraightLines(map, fromWater, map.Spacing / 2f))
            for (int i = 0; i + 1 < line.Count; i++) AddFencePost(fence, map, fromWater, line[i], line[i + 1]);
    }

    // The lines where the field crosses the level, each straight run of them one segment: one wall or one post.
    private static IEnumerable<List<Vector2>> StraightLines(ShoreMap map, float[] field, float level) =>
        map.ContourLines(field, level).Select(line => Polyline.Straighten(line, StraightTolerance));

    private void AddFencePost(SceneObject fence, ShoreMap map, float[] fromWater, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float length = along.Length();
        if (length < 1e-4f) return;
        along /= length;
        // The line runs with the ground on its left-hand side or right; the box goes to the water's side.
        var normal = new Vector2(along.Y, -along.X);
        Vector2 middle = (from + to) / 2f;
        if (ShoreMap.IsGroundSide(map, fromWater, middle + normal * map.Spacing)) normal = -normal;
        Vector2 centre = middle + normal * (fenceThickness / 2f);
        var post = new SceneObject("Fence") { Layer = Layers.Shore };
        post.Transform.SetParent(fence.Transform, worldPositionStays: false);
        post.Transform.SetPositionAndRotation(new Vector3(centre.X, halfHeight / 2f, centre.Y),
            Quaternion.CreateFromAxisAngle(Vector3.UnitY, MathF.Atan2(-along.Y, along.X)));
        // Each post reaches half a sample past its ends, closing the gap to its neighbour where the line bends.
        post.AddComponent<BoxCollider>().Size = new Vector3(length + map.Spacing, halfHeight * 2f, fenceThickness);
    }

    // Works out a stage's walls from the map alone, touching no scene object.
    private StagePlan PlanStage(float holeRadius)
    {
        ShoreMap map = m_map!;
        float wallTest = 2f * holeRadius, opening = openingRadius * holeRadius;
        float[] fromRoom = m_fromRoom;
        map.DistanceFromRoomFor(opening, fromRoom, m_seeds);
        // The walls are traced where the distance from room for the opening reaches the wall test's radius.
        var mesh = new WallMesh(halfHeight);
        foreach (List<Vector2> line in StraightLines(map, fromRoom, wallTest))
        {
            List<Vector2> wall = SetOutward(map, fromRoom, line);
            for (int i = 0; i + 1 < wall.Count; i++) mesh.Add(wall[i], wall[i + 1]);
        }
        return new StagePlan(wallTest, opening, mesh);
    }

    // A straight wall may cut up to the tolerance inside the traced line. Set that far out, away from the room, it stands
    // nowhere nearer the room than the line, so the hole reaches at least as far as the traced walls let it.
    private static List<Vector2> SetOutward(ShoreMap map, float[] fromRoom, List<Vector2> line)
    {
        // The room lies on the same side all along a traced line: the side where the distance from it is lower,
        // read close either side of the middle of the line's longest segment.
        int longest = 0;
        for (int i = 1; i + 1 < line.Count; i++)
            if (Vector2.DistanceSquared(line[i], line[i + 1]) > Vector2.DistanceSquared(line[longest], line[longest + 1])) longest = i;
        Vector2 from = line[longest], to = line[longest + 1], middle = (from + to) / 2f;
        if (Vector2.DistanceSquared(from, to) < 1e-12f) return line;
        Vector2 left = Vector2.Normalize(new Vector2(from.Y - to.Y, to.X - from.X)) * (map.Spacing / 2f);
        bool roomOnLeft = map.Sample(fromRoom, middle.X + left.X, middle.Y + left.Y) < map.Sample(fromRoom, middle.X - left.X, middle.Y - left.Y);
        return Polyline.Offset(line, roomOnLeft ? -StraightTolerance : StraightTolerance);
    }

    private StageWalls MakeStage(int index, StagePlan plan)
    {
        var set = new SceneObject($"Walls{index}") { Layer = Layers.Wall };
        set.SetActive(false);
        set.Transform.SetParent(Transform, worldPositionStays: false);
        if (plan.Mesh.Count > 0) set.AddComponent<MeshCollider>().SetMesh(plan.Mesh.Vertices(), plan.Mesh.Triangles());
        return new StageWalls(plan.WallTestRadius, plan.OpeningRadius, set);
    }

    // The largest stage whose walls the wall test has grown to; the first while it is smaller than all of them.
    // Standing the walls of a smaller stage than the test would let the opening, which grows with it, leave the ground.
    private int StageFor(float wallTestRadius)
    {
        int chosen = 0;
        for (int i = 0; i < m_stages.Length; i++)
        {
            float radius = m_stages[i].WallTestRadius;
            if (radius <= wallTestRadius + 1e-3f && radius >= m_stages[chosen].WallTestRadius) chosen = i;
        }
        return chosen;
    }

    private void Stand(int stage)
    {
        if (stage == m_active) return;
        if (m_active >= 0) m_stages[m_active].Walls.SetActive(false);
        m_active = stage;
        m_stages[stage].Walls.SetActive(true);
        WorkOutDistanceFromWalls(m_stages[stage]);
    }

    // A hole that grew at the shore hangs over the water and stands inside its walls, where every step is
    // blocked: it is eased away from the walls, up the slope of the distance from them, until it is clear.
    private void KeepOpeningOnGround()
    {
        PlayerBehavior? hole = PlayerBehavior.Player;
        if (hole is null || m_map is null) return;
        Vector3 position = hole.Transform.Position;
        if (PhysicsWorld.Current.OverlapSphere(position, PlayerBehavior.BaseRadius, PlayerBehavior.wallLayer, m_hits) == 0) return;

        float[] field = m_fromWalls;
        float h = m_map.Spacing;
        var slope = new Vector2(
            m_map.Sample(field, position.X + h, position.Z) - m_map.Sample(field, position.X - h, position.Z),
            m_map.Sample(field, position.X, position.Z + h) - m_map.Sample(field, position.X, position.Z - h));
        if (slope.LengthSquared() < 1e-12f) return;
        Vector2 step = Vector2.Normalize(slope) * pushSpeed * Time.Delta;
        hole.Transform.Position = position + new Vector3(step.X, 0f, step.Y);
    }

    // The walls stand where the distance from room for the stage's opening reaches its wall test's radius.
    private void WorkOutDistanceFromWalls(StageWalls stage)
    {
        ShoreMap map = m_map!;
        map.DistanceFromRoomFor(stage.OpeningRadius, m_fromRoom, m_seeds);
        for (int i = 0; i < m_seeds.Length; i++) m_seeds[i] = m_fromRoom[i] >= stage.WallTestRadius;
        DistanceField.Compute(m_seeds, map.Width, map.Height, map.Spacing, m_fromWalls);
    }

    private sealed record StagePlan(float WallTestRadius, float OpeningRadius, WallMesh Mesh);

    private sealed record StageWalls(float WallTestRadius, float OpeningRadius, SceneObject Walls);
}
