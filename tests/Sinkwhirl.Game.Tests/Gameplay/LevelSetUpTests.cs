/*
 * Checks what LevelBehavior works out from a level's placements and what the level scene then
 * contains. LoadLevel leaves bounds, size, centre and spawn point in static properties, which the
 * first two tests read right after calling it on a bare level. The last test boots the whole game
 * and compares the built scene with the level data.
 */
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class LevelSetUpTests
{
    [Fact]
    public void Bounds_centre_and_spawn_point_come_from_the_placements()
    {
        var level = new Level { Props = [new PropPlacement("a", -4, 0, 2, 0, 0, 0), new PropPlacement("a", 6, 0, 12, 0, 0, 0)] };
        new LevelBehavior().LoadLevel(level);

        Assert.Equal(new LevelBounds(-4, 6, 2, 12), LevelBehavior.LevelBounds);
        Assert.Equal(new Vector2(10, 10), LevelBehavior.LevelSize);
        Assert.Equal(new Vector2(1, 7), LevelBehavior.LevelCenter);
        // The spawn point is midway in x, (-4 + 6) / 2 = 1, and half a unit before the lowest z, 2
        // - 0.5 = 1.5.
        Assert.Equal(new Vector3(1, 0, 1.5f), LevelBehavior.PlayerSpawnPosition);
    }

    [Fact]
    public void A_level_without_placements_gets_the_default_bounds()
    {
        new LevelBehavior().LoadLevel(new Level());

        Assert.Equal(new LevelBounds(-10, 10, -10, 10), LevelBehavior.LevelBounds);
        Assert.Equal(new Vector3(0, 0, -10.5f), LevelBehavior.PlayerSpawnPosition);
    }

    [Fact]
    public void The_level_scene_builds_numbered_props_the_ground_objects_and_the_hole_at_its_spawn_point()
    {
        using var game = new BootedGame().StartPlay();

        var level = LevelController.LevelBehavior!;
        var placements = SGame.Sinkwhirl.LevelData!.Props!;
        // Each name is the placement's index and its id, such as "0_a", so this also proves that
        // props keep the placement order.
        Assert.Equal(placements.Select((p, i) => $"{i}_{p.PropUniqueID}"), level.Props.Select(p => p.Name));
        Assert.Equal(placements[0].Position, level.Props[0].Transform.Position);
        Assert.Equal("Level", level.Owner.Name);
        Assert.NotNull(Sinkwhirl.Engine.SceneObject.Find("GroundBehavior"));
        Assert.NotNull(Sinkwhirl.Engine.SceneObject.Find("GroundGenerator"));
        Assert.Equal(10, level.groundCollider!.Owner.Layer);
        Assert.Equal("GroundCollider", level.groundCollider.Owner.Name);
        Assert.Equal(LevelBehavior.PlayerSpawnPosition.X, PlayerBehavior.Player!.Position.X);
        Assert.Equal(SGame.Sinkwhirl.LevelData.Timer, GameRefManager.instance!.ClockController.RemainTime);
    }
}
