using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Xunit.Abstractions;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>
/// The hole at its stage's top speed, the stick pushed all the way, crossing a row of props that fit its opening:
/// every one falls in, whatever its kind, as it does when the hole creeps up on it.
/// </summary>
public class FullSpeedEatingTests(ITestOutputHelper output)
{
    // The row stands in the hole's path once the hole has all but reached its top speed, a prop every few units.
    private const float RunUp = 4f;
    private const float Spacing = 2.5f;
    private const int RowLength = 4;
    // Past the row the finger lets go; a prop that fell in has reached the bottom of the pit well within this.
    private const float SettleSeconds = 3f;

    private const float FirstStageRadius = 1f;

    private static readonly Vector2 s_anchor = new(270f, 720f);

    /// <summary>Every shipped kind of prop that fits the opening of a hole at its first stage.</summary>
    public static TheoryData<string> KindsThatFit()
    {
        using var game = FirstLevel.Play();
        var data = new TheoryData<string>();
        foreach (Prop kind in SGame.Sinkwhirl.levelDatabase.Props)
        {
            var probe = Place(kind, new Vector3(0f, -50f, 0f));
            if (probe.FitsInsideOpening(probe.Transform.Position, probe.Transform.Position, FirstStageRadius)) data.Add(kind.UniqueID);
        }
        return data;
    }

    [Theory]
    [MemberData(nameof(KindsThatFit))]
    public void A_hole_at_full_speed_swallows_every_prop_of_a_row_that_fits_its_opening(string kindId)
    {
        var row = CrossARow(kindId, out float topSpeed, out float firstStageSpeed);

        output.WriteLine($"{kindId}: top speed {topSpeed:F2} of {firstStageSpeed}, eaten {row.Count(p => p.IsEaten)} of {row.Count}");
        Assert.True(topSpeed > 0.97f * firstStageSpeed, $"the hole ran at {topSpeed} of {firstStageSpeed}");
        Assert.All(row, prop => Assert.True(prop.IsEaten, $"{prop.Name} left at {prop.Transform.Position}, {(prop.IsActive ? "released" : "never released")}"));
    }

    [Fact]
    public void A_prop_too_big_for_the_opening_stays_on_the_ground_however_fast_the_hole_crosses_it()
    {
        var row = CrossARow("car", out _, out _);

        Assert.All(row, prop =>
        {
            Assert.False(prop.IsEaten || prop.IsFallingIn, $"{prop.Name} fell in");
            Assert.InRange(prop.Transform.Position.Y, -0.2f, 0.2f);
        });
    }

    /// <summary>
    /// Puts a row of props of the kind in place of the level's own and runs the hole across it at its first stage's
    /// top speed, then lets go and waits for what fell in to reach the bottom.
    /// </summary>
    private List<PropBehavior> CrossARow(string kindId, out float topSpeed, out float firstStageSpeed)
    {
        using var game = FirstLevel.Play();
        var level = LevelController.LevelBehavior!;
        var ground = level.GroundGenerator!;
        var hole = PlayerBehavior.Player!;
        foreach (var prop in level.Props) prop.Owner.SetActive(false); // a clear island
        Prop kind = SGame.Sinkwhirl.levelDatabase.GetProp(kindId)!;

        float z = (ground.AdjustedMinY + ground.AdjustedMaxY) / 2f;
        var start = new Vector3(ground.AdjustedMinX + 1f, 0f, z);
        hole.Transform.Position = start;
        game.Step();
        // The row takes the place of the level's props, made as the level makes its own.
        var placements = Enumerable.Range(0, RowLength)
            .Select(i => new PropPlacement(kindId, start.X + RunUp + i * Spacing, 0f, z, 0f, 0f, 0f)).ToArray();
        level.InitProp(new Level { Props = placements });
        var row = level.Props.ToList();
        float end = start.X + RunUp + RowLength * Spacing;
        Assert.True(end < ground.AdjustedMaxX - 1f, $"the island is wide enough for the row: {end} of {ground.AdjustedMaxX}");

        firstStageSpeed = hole.MaxSpeed;
        game.Host.PressPointer(s_anchor);
        game.Step();
        game.Host.MovePointer(s_anchor + new Vector2(300f, 0f));
        // The speed the hole really crosses the ground at, frame by frame.
        float fastest = 0f;
        Vector3 last = hole.Position;
        Assert.True(game.Host.StepUntil(() =>
        {
            fastest = MathF.Max(fastest, Vector3.Distance(hole.Position, last) / HeadlessHost.FrameSeconds);
            last = hole.Position;
            return hole.Position.X >= end;
        }, 600), "the hole crosses the row");
        game.Host.ReleasePointer();
        game.StepSeconds(SettleSeconds);
        topSpeed = fastest;
        return row;
    }

    /// <summary>A prop of the kind, made as the level makes its props, standing at the point.</summary>
    private static PropBehavior Place(Prop kind, Vector3 position)
    {
        var obj = EngineObject.Instantiate(kind.Prefab, LevelController.LevelBehavior!.Transform);
        obj.Transform.Position = position;
        obj.Name = $"row_{kind.UniqueID}";
        var prop = obj.GetComponent<PropBehavior>() ?? obj.AddComponent<PropBehavior>();
        prop.BindPhysics();
        prop.Prop = kind;
        return prop;
    }
}
