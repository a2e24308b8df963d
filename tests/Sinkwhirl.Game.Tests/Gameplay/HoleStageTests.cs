using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class HoleStageTests : IDisposable
{
    // Stage 1 is reached above 2, stage 2 above 2 + 3 = 5, stage 3 above 5 + 5 = 10.
    private readonly HeadlessWorld m_world = new();
    private readonly HoleSizeUpgrade m_table;
    private readonly PlayerBehavior m_hole;
    private readonly LevelBehavior m_level;

    public HoleStageTests()
    {
        m_table = new HoleSizeUpgrade(
        [
            new HoleSizeUpgradeStage { price = 0, holeRadius = 1f },
            new HoleSizeUpgradeStage { price = 2, holeRadius = 1.5f },
            new HoleSizeUpgradeStage { price = 3, holeRadius = 2f },
            new HoleSizeUpgradeStage { price = 5, holeRadius = 3f },
        ])
        { transitionDuration = 0.1f, transitionEase = Ease.Linear };
        // Built as a template so the registry wakes with its database set, as in a scene.
        var database = new UpgradesDatabase([m_table]);
        EngineObject.Instantiate(new Template("Upgrades", root => root.AddComponent<UpgradesController>().upgradesDatabase = database));
        m_level = new SceneObject("Level").AddComponent<LevelBehavior>();
        m_level.groundCollider = new SceneObject("GroundCollider").Transform;
        LevelController.LevelBehavior = m_level;
        m_hole = new SceneObject("Hole").AddComponent<PlayerBehavior>();
        m_hole.Init();
        m_world.Step();
    }

    public void Dispose() => m_world.Dispose();

    [Theory]
    [InlineData(2, 0)]  // equal to the threshold is not enough
    [InlineData(3, 1)]
    [InlineData(5, 1)]
    [InlineData(6, 2)]  // one eat past two thresholds: two stage-ups in one check
    [InlineData(11, 3)]
    [InlineData(99, 3)] // the last stage is as far as it goes
    public void A_check_moves_up_one_stage_per_threshold_passed(int collected, int expectedStage)
    {
        m_level.collectedPrice = collected;
        var check = m_level.CheckHoleUpgrade();
        Assert.True(m_world.Host.StepUntil(() => check.IsCompleted, 120));

        Assert.Equal(expectedStage, m_table.UpgradeLevel);
        float radius = m_table.Upgrades[expectedStage].holeRadius;
        Assert.Equal(radius, m_hole.Transform.LocalScale.X, 4);
        Assert.Equal(2f * radius, PlayerBehavior.BaseRadius, 4);
        // The ring keeps its unit scale until the first stage-up, then follows the stage's radius.
        Assert.Equal(expectedStage == 0 ? 1f : radius, m_level.groundCollider!.LocalScale.X, 4);
    }

    [Fact]
    public void A_stage_up_allocates_nothing_once_one_has_run()
    {
        m_level.collectedPrice = 3;
        m_level.CheckHoleUpgrade().Forget();
        m_world.Step(30); // stage 1 and its animations, which ready the pools and the code

        m_level.collectedPrice = 6;
        long before = GC.GetAllocatedBytesForCurrentThread();
        m_level.CheckHoleUpgrade().Forget();
        m_world.Step(30);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(2, m_table.UpgradeLevel);
        Assert.Equal(2f, m_hole.Transform.LocalScale.X, 4);
        Assert.Equal(4f, PlayerBehavior.BaseRadius, 4);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void Two_eats_close_together_past_one_threshold_give_one_stage_up()
    {
        m_level.collectedPrice = 3;
        var first = m_level.CheckHoleUpgrade();
        m_world.Step(2); // the first check is now awaiting its grow animations
        m_level.collectedPrice = 4;
        var second = m_level.CheckHoleUpgrade();

        Assert.True(m_world.Host.StepUntil(() => first.IsCompleted && second.IsCompleted, 120));
        Assert.Equal(1, m_table.UpgradeLevel);
    }

    [Fact]
    public void An_eat_during_a_stage_up_that_passes_the_next_threshold_moves_up_once_more()
    {
        m_level.collectedPrice = 3;
        var first = m_level.CheckHoleUpgrade();
        m_world.Step(2);
        m_level.collectedPrice = 6;
        var second = m_level.CheckHoleUpgrade();
        m_level.collectedPrice = 7;
        var third = m_level.CheckHoleUpgrade();

        Assert.True(m_world.Host.StepUntil(() => first.IsCompleted && second.IsCompleted && third.IsCompleted, 120));
        Assert.Equal(2, m_table.UpgradeLevel);
        Assert.Equal(2f, m_hole.Transform.LocalScale.X, 4);
    }

    [Fact]
    public void Each_level_starts_its_hole_at_stage_0_with_a_fresh_save()
    {
        m_level.collectedPrice = 6;
        var check = m_level.CheckHoleUpgrade();
        Assert.True(m_world.Host.StepUntil(() => check.IsCompleted, 120));

        var next = new SceneObject("Next hole").AddComponent<PlayerBehavior>();
        m_world.Step();
        Assert.Equal(0, m_table.UpgradeLevel);
        Assert.Equal(1f, next.Transform.LocalScale.X);
    }

    [Fact]
    public void A_stage_up_cut_short_by_leaving_the_level_leaves_the_next_levels_hole_at_stage_0()
    {
        // Past two thresholds: the check is in the middle of the first stage-up when the level is left.
        m_level.collectedPrice = 6;
        var check = m_level.CheckHoleUpgrade();
        m_world.Step(2);

        EngineObject.Destroy(m_level.Owner);
        EngineObject.Destroy(m_hole.Owner);
        var nextLevel = new SceneObject("Next level").AddComponent<LevelBehavior>();
        LevelController.LevelBehavior = nextLevel;
        var next = new SceneObject("Next hole").AddComponent<PlayerBehavior>();
        next.Init();

        Assert.True(m_world.Host.StepUntil(() => check.IsCompleted, 120));
        m_world.Step(30);
        Assert.Equal(0, m_table.UpgradeLevel);
        Assert.Equal(1f, next.Transform.LocalScale.X);
    }

    [Fact]
    public void A_stage_up_of_a_level_left_in_the_frame_its_successor_is_built_leaves_the_hole_at_stage_0()
    {
        // Past two thresholds: the check is in the middle of the first stage-up when the next level takes over the
        // same hole, while the level left is still to be destroyed at the end of the frame.
        m_level.collectedPrice = 6;
        m_level.CheckHoleUpgrade().Forget();
        m_world.Step(2);

        LevelController.LevelBehavior = new SceneObject("Next level").AddComponent<LevelBehavior>();
        m_hole.Init();
        m_world.Step(30);

        Assert.Equal(0, m_table.UpgradeLevel);
    }
}
