using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class IslandWallsTests
{
    // Headings the hole is pushed along from the middle of the island, each followed by a quarter turn that slides it
    // along the shore it came to.
    private const int Headings = 8;
    private const int StepsOut = 420;
    private const int StepsAlong = 260;
    private const int RimPoints = 16;

    // The walls are traced at the wall test's radius from where the opening fits, so at the tip of a bay narrower
    // than the wall test the opening may cross the water line by this much; a stopped hole has water within this
    // much more than its wall test's radius.
    private const float ShoreSlack = 0.5f;
    private const float ReachSlack = 0.5f;

    // How far a line traced between samples may stand from where the distance between them reaches its level.
    private const float TraceSlack = 0.0075f;

    [Theory]
    [MemberData(nameof(ShippedLevels.Numbers), MemberType = typeof(ShippedLevels))]
    public void At_every_stage_the_hole_driven_along_every_shore_keeps_its_opening_on_the_ground_and_reaches_the_shore(int levelNum)
    {
        using var game = new BootedGame(BootedGame.StoreAtLevel(levelNum)).WithoutLaunchScreen().StartPlay(900);
        GroundGenerator ground = LevelController.LevelBehavior!.GroundGenerator!;
        IslandWalls walls = SceneObject.FindFirst<IslandWalls>()!;
        PlayerBehavior hole = PlayerBehavior.Player!;
        HoleSizeUpgradeStage[] stages = hole.holeSizeUpgrade!.Upgrades;
        var hits = new Collider[24];

        foreach (HoleSizeUpgradeStage stage in stages)
        {
            PlayerBehavior.BaseRadius = 2f * stage.holeRadius;
            game.Step();
            Assert.Equal(2f * stage.holeRadius, walls.StandingWallTestRadius);
            float opening = walls.openingRadius * stage.holeRadius;
            Vector3 middle = Deepest(walls.Map!);
            bool Blocked(Vector3 centre) => PhysicsWorld.Current.OverlapSphere(centre, PlayerBehavior.BaseRadius, PlayerBehavior.wallLayer, hits) > 0;
            float stepLength = stage.maxSpeed / 60f;

            for (int heading = 0; heading < Headings; heading++)
            {
                float angle = heading * 2f * MathF.PI / Headings;
                var outward = new Vector3(MathF.Cos(angle), 0f, MathF.Sin(angle));
                var along = new Vector3(-outward.Z, 0f, outward.X);
                Vector3 position = middle;
                for (int step = 0; step < StepsOut + StepsAlong; step++)
                {
                    Vector3 direction = step < StepsOut ? outward : along;
                    position = PlayerBehavior.SlideStep(position, direction * stepLength, Blocked, out _);
                    float lowest = LowestLandOnCircle(ground, position, opening - ShoreSlack);
                                        Assert.True(lowest >= walls.shoreLandValue,
                        $"Level {levelNum}, hole radius {stage.holeRadius}, heading {heading}, step {step}: the opening at {position} reaches land value {lowest} (the water line is {walls.shoreLandValue})");
                    if (step == StepsOut - 1)
                        Assert.True(LowestLandOnCircle(ground, position, PlayerBehavior.BaseRadius + ReachSlack) < walls.shoreLandValue,
                            $"Level {levelNum}, hole radius {stage.holeRadius}, heading {heading}: the hole stopped at {position}, short of the shore");
                }
            }
        }
    }

    [Theory]
    [MemberData(nameof(ShippedLevels.Numbers), MemberType = typeof(ShippedLevels))]
    public void At_every_stage_the_wall_test_is_clear_of_the_walls_wherever_the_opening_fits(int levelNum)
    {
        using var game = new BootedGame(BootedGame.StoreAtLevel(levelNum)).WithoutLaunchScreen().StartPlay(900);
        IslandWalls walls = SceneObject.FindFirst<IslandWalls>()!;
        ShoreMap map = walls.Map!;
        var fromRoom = new float[map.Width * map.Height];
        var hits = new Collider[4];

        foreach (HoleSizeUpgradeStage stage in PlayerBehavior.Player!.holeSizeUpgrade!.Upgrades)
        {
            PlayerBehavior.BaseRadius = 2f * stage.holeRadius;
            game.Step();
            map.DistanceFromRoomFor(walls.openingRadius * stage.holeRadius, fromRoom);
            // The walls stand the wall test's radius from the room, so a wall test centred on the room's rim, where
            // it comes nearest them, touches none (give or take how finely the line between samples is traced).
            for (int z = 1; z + 1 < map.Height; z++)
            {
                for (int x = 1; x + 1 < map.Width; x++)
                {
                    if (!IsOnRimOfRoom(fromRoom, map.Width, x, z)) continue;
                    var centre = new Vector3(map.OriginX + x * map.Spacing, 0f, map.OriginZ + z * map.Spacing);
                    Assert.True(PhysicsWorld.Current.OverlapSphere(centre, PlayerBehavior.BaseRadius - TraceSlack, PlayerBehavior.wallLayer, hits) == 0,
                        $"Level {levelNum}, hole radius {stage.holeRadius}: the wall test at {centre}, where the opening fits, touches the walls");
                }
            }
        }
    }

    private static bool IsOnRimOfRoom(float[] fromRoom, int width, int x, int z) =>
        fromRoom[z * width + x] == 0f && (fromRoom[z * width + x - 1] > 0f || fromRoom[z * width + x + 1] > 0f
            || fromRoom[(z - 1) * width + x] > 0f || fromRoom[(z + 1) * width + x] > 0f);

    [Fact]
    public void A_hole_that_grows_at_the_shore_is_eased_back_onto_the_ground_and_moves_on()
    {
        using var game = new BootedGame().WithoutLaunchScreen().StartPlay();
        GroundGenerator ground = LevelController.LevelBehavior!.GroundGenerator!;
        IslandWalls walls = SceneObject.FindFirst<IslandWalls>()!;
        PlayerBehavior hole = PlayerBehavior.Player!;

        // The hole is pressed against the south shore, then grows two stages at once.
        var anchor = new Vector2(270f, 600f);
        game.Host.PressPointer(anchor);
        game.Host.MovePointer(anchor + new Vector2(0f, 60f));
        game.StepSeconds(6f);
        Vector3 atShore = hole.Position;
        HoleSizeUpgrade stages = hole.holeSizeUpgrade!;
        stages.UpgradeStage();
        stages.UpgradeStage();
        _ = hole.OnUpgrade();
        game.StepSeconds(stages.TransitionDuration + 0.5f);

        float opening = walls.openingRadius * stages.GetCurrentStage().holeRadius;
        Assert.True(hole.Position.Z > atShore.Z, $"the hole stayed at {hole.Position}, where it grew at {atShore}");
        Assert.True(LowestLandOnCircle(ground, hole.Position, opening - ShoreSlack) >= walls.shoreLandValue, $"the grown hole at {hole.Position} hangs over the water");

        // Sideways along the shore it is free to go.
        Vector3 before = hole.Position;
        game.Host.MovePointer(anchor + new Vector2(-60f, 0f));
        game.StepSeconds(0.5f);
        Assert.True(hole.Position.X < before.X - 1f, $"the hole is stuck at {hole.Position}");
    }

    private static Vector3 Deepest(ShoreMap map)
    {
        (int X, int Z) best = (0, 0);
        for (int z = 0; z < map.Height; z++)
            for (int x = 0; x < map.Width; x++)
                if (map.WaterDistance(x, z) > map.WaterDistance(best.X, best.Z)) best = (x, z);
        return new Vector3(map.OriginX + best.X * map.Spacing, 0f, map.OriginZ + best.Z * map.Spacing);
    }

    private static float LowestLandOnCircle(GroundGenerator ground, Vector3 centre, float radius)
    {
        float lowest = float.MaxValue;
        for (int i = 0; i < RimPoints; i++)
        {
            float angle = i * 2f * MathF.PI / RimPoints;
            lowest = MathF.Min(lowest, ShoreMap.LandValue(ground, centre.X + radius * MathF.Cos(angle), centre.Z + radius * MathF.Sin(angle)));
        }
        return lowest;
    }
}
