/*
 * Checks the way of a prop from standing still, through release to physics, to being eaten, and
 * what an eat does to score, goals, cards, cost texts and haptics. The first tests build bare
 * props and trigger spheres in a HeadlessWorld, where the trigger's layer decides between release
 * and eating. The later ones boot the whole game through PlayFirstLevel and reach the running
 * level through LevelController.LevelBehavior. That is static and changes when the level is
 * rebuilt, so tests that quit and restart fetch it again. Outcomes appear only as the world or
 * game is stepped, so the number of steps is part of each check.
 */
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Physics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Game.UI;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;

namespace Sinkwhirl.Game.Tests.Gameplay;

public sealed class EatingTests
{
    /// <summary>
    /// Builds a prop one unit in size. The body and collider are added before BindPhysics, which
    /// ties the prop to them.
    /// </summary>
    private static PropBehavior Crate(Vector3 position, bool triggerable = false)
    {
        var obj = new SceneObject("Crate");
        obj.Transform.Position = position;
        obj.AddComponent<Rigidbody>();
        obj.AddComponent<BoxCollider>().Size = Vector3.One;
        PropBehavior prop = triggerable ? obj.AddComponent<TriggerableProp>() : obj.AddComponent<PropBehavior>();
        prop.BindPhysics();
        return prop;
    }

    /// <summary>
    /// Makes a trigger sphere of radius 0.5 on the given layer, so one placed at a crate's centre
    /// overlaps it.
    /// </summary>
    private static SceneObject Trigger(int layer, Vector3 position)
    {
        var obj = new SceneObject($"Trigger {layer}") { Layer = layer };
        obj.Transform.Position = position;
        var sphere = obj.AddComponent<SphereCollider>();
        sphere.Radius = 0.5f;
        sphere.IsTrigger = true;
        return obj;
    }

    [Fact]
    public void The_release_trigger_hands_a_prop_to_physics_and_the_eat_trigger_eats_it_once()
    {
        using var world = new HeadlessWorld();
        var prop = Crate(new Vector3(0f, 0f, 0f));
        int eaten = 0;
        prop.OnEatenCallback = _ => eaten++;
        // A step with no trigger around shows that the prop stays kinematic by itself, so the
        // release below is the trigger's doing.
        world.Step();
        Assert.True(prop.Rigidbody!.IsKinematic);

        var release = Trigger(Layers.Release, new Vector3(0f, 0f, 0f));
        world.Step();
        Assert.True(prop.IsActive);
        Assert.False(prop.Rigidbody.IsKinematic);
        Assert.False(prop.IsEaten);

        // The release trigger goes first, so that what follows is the work of the eat trigger
        // alone.
        EngineObject.Destroy(release);
        // The released prop may have moved in the last step, so the trigger is placed where the
        // prop is now.
        var eat = Trigger(Layers.Eat, prop.Transform.Position);
        world.Step();
        Assert.True(prop.IsEaten);
        Assert.False(prop.Owner.ActiveSelf);
        Assert.True(prop.Rigidbody.IsKinematic);

        // Two attempts at a second eat: a direct call, then waking the prop inside the eat
        // trigger, which is still there. The callback count must stay at 1.
        prop.EatenCoroutine();
        prop.Owner.SetActive(true);
        world.Step(2);
        Assert.Equal(1, eaten);
    }

    /// <summary>A crate whose collider sits on a child object, as many catalogue props have it.</summary>
    private static PropBehavior CrateWithChildCollider(Vector3 position)
    {
        var obj = new SceneObject("Crate");
        obj.Transform.Position = position;
        obj.AddComponent<Rigidbody>();
        var part = new SceneObject("Body");
        // With worldPositionStays false the child keeps its local position of zero and so lands on
        // the parent, not at the world's origin.
        part.Transform.SetParent(obj.Transform, worldPositionStays: false);
        part.AddComponent<BoxCollider>().Size = Vector3.One;
        var prop = obj.AddComponent<PropBehavior>();
        prop.BindPhysics();
        return prop;
    }

    [Fact]
    public void A_prop_with_its_collider_on_a_child_is_released_once_like_any_other()
    {
        using var world = new HeadlessWorld();
        var plain = Crate(new Vector3(-3f, 0f, 0f));
        var child = CrateWithChildCollider(new Vector3(3f, 0f, 0f));
        world.Step();
        // Guards the setup: if the collider sat on the prop's own object, the test would merely
        // compare two plain crates.
        Assert.Same(child.Colliders[0].Owner, child.Owner.Transform.GetChild(0).Owner);

        Trigger(Layers.Release, new Vector3(-3f, 0f, 0f));
        Trigger(Layers.Release, new Vector3(3f, 0f, 0f));
        // The second step gives a repeated release the chance to happen and show in the velocity.
        world.Step(2);

        Assert.True(child.IsActive);
        // Released twice, the child-collider prop would have been pushed down twice as hard.
        Assert.Equal(plain.Rigidbody!.Velocity.Y, child.Rigidbody!.Velocity.Y, 3);
        Assert.True(child.Rigidbody.Velocity.Y < 0f);
    }

    [Theory]
    [InlineData(3)]
    [InlineData(5)]
    public void Other_layers_neither_release_nor_eat(int layer)
    {
        using var world = new HeadlessWorld();
        var prop = Crate(Vector3.Zero);
        Trigger(layer, Vector3.Zero);
        world.Step(2);
        Assert.False(prop.IsActive);
        Assert.False(prop.IsEaten);
    }

    [Fact]
    public void A_triggerable_prop_is_released_but_never_eaten()
    {
        using var world = new HeadlessWorld();
        var prop = Crate(Vector3.Zero, triggerable: true);
        // Both triggers overlap the prop from the start, so it stands in the eat trigger while
        // released and still must not be eaten.
        Trigger(Layers.Release, Vector3.Zero);
        Trigger(Layers.Eat, Vector3.Zero);
        world.Step(2);
        Assert.True(prop.IsActive);
        Assert.False(prop.IsEaten);
    }

    /// <summary>Level 1 of the shipped content, in play: six cones to eat (cost 1) and two crates that are no goal (cost 2).</summary>
    private static BootedGame PlayFirstLevel()
    {
        // The caller owns the returned game and has to dispose it, which the tests do with using.
        return new BootedGame().StartPlay();
    }

    /// <summary>
    /// The rows lie 0.01 on either side of the height of -20 at which a released prop is lost.
    /// </summary>
    [Theory]
    [InlineData(-19.99f, false)]
    [InlineData(-20.01f, true)]
    public void A_released_prop_that_falls_out_of_the_world_is_eaten(float height, bool eaten)
    {
        using var game = PlayFirstLevel();
        var crate = LevelController.LevelBehavior!.Props.First(p => p.Prop!.UniqueID == "crate" && !p.IsActive);
        // The flag is set directly, without ActivateProp, so that the height alone decides the
        // outcome.
        crate.IsActive = true;
        crate.Transform.Position = new Vector3(-4f, height, 0f);
        game.Step();
        Assert.Equal(eaten, crate.IsEaten);
    }

    /// <summary>
    /// A released goal prop knocked beyond the island's ground rests on the ground ring out over the sea, where the
    /// walls keep the hole from following: it counts as fallen in, and the level stays winnable. One on the island's
    /// own ground stays where it is. Offsets are along the middle of the island's west side, from its shore or from
    /// the edge of its generated ground; negative is out to sea.
    /// </summary>
    [Theory]
    [InlineData(1f, true, false)]
    [InlineData(-6f, false, true)]
    public void A_released_prop_knocked_off_the_island_is_eaten(float offset, bool fromTheShore, bool eaten)
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        var ground = level.GroundGenerator!;
        var walls = SceneObject.FindFirst<IslandWalls>()!;
        // The ground's Y bounds run along the world's z axis, so their mean is the middle of the
        // west side.
        float z = (ground.AdjustedMinY + ground.AdjustedMaxY) / 2f;
        float x = ground.AdjustedMinX;
        // Walks east in steps of 0.05 until the land value reaches that of the shore, so the
        // offset of 1 ends up on land. The other row skips this and goes 6 units out from the edge
        // of the ground.
        if (fromTheShore)
        {
            while (ShoreMap.LandValue(ground, x, z) < walls.shoreLandValue) x += 0.05f;
            Assert.True(x < ground.AdjustedMaxX, "the middle of the island crosses land");
        }
        var cone = level.Props.First(p => p.Prop!.UniqueID == "cone" && !p.IsActive);
        int goalsBefore = level.GoalData.GetValueOrDefault("cone");
        cone.ActivateProp();
        cone.Transform.Position = new Vector3(x + offset, 0.5f, z);
        game.Step(30);

        Assert.Equal(eaten, cone.IsEaten);
        // Both sides are booleans: the goal count must drop by exactly one when the cone is eaten
        // and must not do so otherwise.
        Assert.Equal(eaten, level.GoalData.GetValueOrDefault("cone") == goalsBefore - 1);
        // The cone started at 0.5, so this range means that the ground still carries it.
        if (!eaten) Assert.InRange(cone.Transform.Position.Y, -0.1f, 0.6f);
    }

    /// <summary>
    /// The sea reaches into the island's generated ground where its outline bends; a prop flung over the shore fence
    /// into such water is as far out of the hole's reach as one beyond the ground, and counts as fallen in too.
    /// </summary>
    [Fact]
    public void A_released_prop_flung_over_the_shore_fence_into_the_water_within_the_ground_is_eaten()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        var ground = level.GroundGenerator!;
        var walls = SceneObject.FindFirst<IslandWalls>()!;
        Vector3 water = OpenWaterWithinTheGround(ground, walls.shoreLandValue);
        var cone = level.Props.First(p => p.Prop!.UniqueID == "cone" && !p.IsActive);
        cone.ActivateProp();
        // The cone is placed straight into the spot over the water, so the fence has no part in
        // stopping it.
        cone.Transform.Position = water + new Vector3(0f, 0.5f, 0f);
        game.Step(30);

        Assert.True(cone.IsEaten);
    }

    // A point inside the generated ground with water for 1.25 all around it, clear of the shore fence.
    private static Vector3 OpenWaterWithinTheGround(GroundGenerator ground, float shoreLandValue)
    {
        // Inside keeps the scan a little within the ground's edge. Clearance is how far the water
        // must reach around the point.
        const float Clearance = 1.25f, Inside = 0.25f;
        for (float x = ground.AdjustedMinX + Inside; x < ground.AdjustedMaxX - Inside; x += 0.125f)
        {
            for (float z = ground.AdjustedMinY + Inside; z < ground.AdjustedMaxY - Inside; z += 0.125f)
            {
                bool open = true;
                // Looks in 16 directions, 22.5 degrees apart, so step 4 points along 90 degrees.
                // The first sample on land clears open and ends both loops.
                for (int step = 0; step < 16 && open; step++)
                {
                    float angle = step * MathF.PI / 8f;
                    // Samples each direction at 0, 0.125 and so on up to and including 1.25, and
                    // each must stay below the shore's land value.
                    for (float reach = 0f; reach <= Clearance && open; reach += 0.125f)
                        open = ShoreMap.LandValue(ground, x + reach * MathF.Cos(angle), z + reach * MathF.Sin(angle)) < shoreLandValue;
                }
                if (open) return new Vector3(x, 0f, z);
            }
        }
        // Reached if the level's ground changes so that no such water is left. The test then fails
        // with the reason instead of placing the prop at a meaningless spot.
        throw new InvalidOperationException("the first level's ground has no open water within it");
    }

    [Fact]
    public void A_prop_caught_on_something_on_its_way_into_the_pit_is_held_by_the_ground_again()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        var cone = level.Props.First(p => p.Prop!.UniqueID == "cone" && !p.IsActive);
        // Four units to the side of the hole, so the cone has no opening beneath it.
        Vector3 spot = PlayerBehavior.Player!.Position - new Vector3(4f, 0f, 0f);
        var ledge = new SceneObject("Ledge");
        ledge.Transform.Position = spot;
        // The box is centred on the spot, so its top is 0.5 higher, which is where the cone is
        // placed below.
        ledge.AddComponent<BoxCollider>().Size = Vector3.One;
        cone.ActivateProp();
        cone.Transform.Position = spot + new Vector3(0f, 0.5f, 0f);
        // Starts the fall by hand, since the hole is too far away to do it. The ledge then stops
        // the cone on its way.
        cone.FallIn();
        game.StepSeconds(1.5f);

        Assert.False(cone.IsFallingIn, "the cone still falls in, lying on the ledge");
        Assert.Equal(Layers.Prop, cone.Owner.Layer);
        // Without the ledge the cone drops again, and this time the ground must hold it. Had it
        // kept falling in, it would sink below -SinkTolerance or be eaten.
        EngineObject.Destroy(ledge);
        game.StepSeconds(1f);
        Assert.False(cone.IsEaten);
        Assert.InRange(cone.Transform.Position.Y, -PropBehavior.SinkTolerance, 0.3f);
    }

    [Fact]
    public void A_prop_that_is_no_goal_still_scores_and_shows_its_cost()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        // ToDictionary makes a copy, so the later comparison is against the counts from before the
        // eat and not the live ones.
        var goalsBefore = level.GoalData.ToDictionary();
        int scoreBefore = level.collectedPrice;
        var crate = level.Props.First(p => p.Prop!.UniqueID == "crate" && !p.IsEaten);

        crate.DebugEat();
        // The repeated eat must do nothing: the crate costs 2, so the score rises by 2 and not by
        // 4.
        crate.DebugEat();

        Assert.Equal(scoreBefore + 2, level.collectedPrice);
        Assert.Equal(goalsBefore, level.GoalData);
        Assert.DoesNotContain(crate, level.GoalPropData["crate"]);
        var texts = game.Runtime.Scenes.LoadedScenes.SelectMany(s => s.Roots).Where(o => o.Name == "FloatingText Income").ToList();
        Assert.Contains(texts, t => t.GetComponent<WorldLabel>()!.Text == "+2");
    }

    [Fact]
    public void A_cost_text_rises_fades_and_is_shown_again_for_a_later_eat()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        var crates = level.Props.Where(p => p.Prop!.UniqueID == "crate" && !p.IsEaten).Take(2).ToList();

        // Put-away texts are counted as well, so any object made by a later eat would raise this
        // number.
        int made = CostTexts(game).Count; // made and put away while the level was set up
        Assert.True(made > 0, "the level readies its cost texts when it is set up");
        crates[0].DebugEat();
        var text = Assert.Single(ShownCostTexts(game));
        var start = text.Transform.Position;
        // One whole lifetime, after which the text must have risen by 2.2, faded to an alpha of 0
        // and been switched off.
        game.StepSeconds(FloatingTextMotion.Lifetime);

        Assert.False(text.ActiveSelf, "a text that has faded is put away");
        Assert.Equal(start.Y + 2.2f, text.Transform.Position.Y, 0.01f);
        Assert.Equal(0f, text.GetComponent<WorldLabel>()!.Color.A, 0.001f);

        // The next eat shows the same text again, risen from the start and fully opaque: eating makes no new objects.
        crates[1].DebugEat();
        Assert.Equal(text, Assert.Single(ShownCostTexts(game)));
        Assert.Equal(made, CostTexts(game).Count);
        Assert.True(text.ActiveSelf);
        var label = text.GetComponent<WorldLabel>()!;
        Assert.Equal(1f, label.Color.A, 0.001f);
        Assert.Equal(FloatingText.IncomeText(crates[1].Prop!.Cost), label.Text);
    }

    /// <summary>
    /// Searches the roots of the loaded scenes by name and includes inactive objects, which is what
    /// lets a test count texts that are put away.
    /// </summary>
    private static List<SceneObject> CostTexts(BootedGame game) =>
        game.Runtime.Scenes.LoadedScenes.SelectMany(s => s.Roots).Where(o => o.Name == "FloatingText Income").ToList();

    private static List<SceneObject> ShownCostTexts(BootedGame game) => CostTexts(game).Where(o => o.ActiveSelf).ToList();

    [Fact]
    public void The_win_comes_when_the_last_cards_completion_ends_not_on_the_eat()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        // An eaten prop leaves its list in GoalPropData, so the loop runs over a copy.
        foreach (var cone in level.GoalPropData["cone"].ToList()) cone.DebugEat();

        Assert.Equal(0, level.GoalData["cone"]);
        // All goals are met here, yet the level number is still 1. The win shows when it turns to
        // 2 while the game is stepped on.
        Assert.Equal(1, SinkwhirlAsset.LevelNum);
        Assert.True(game.Host.StepUntil(() => SinkwhirlAsset.LevelNum == 2, 120), "the win after the card's completion");
    }

    [Fact]
    public void Quitting_while_the_last_card_completes_does_not_win_the_level_played_next()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        // GoalPropData also holds props that are no goal, such as the crates, so the groups are
        // filtered by the keys of GoalData. Both levels are copied because eating changes them.
        foreach (var (id, props) in level.GoalPropData.Where(g => level.GoalData.ContainsKey(g.Key)).ToList())
            foreach (var prop in props.ToList()) prop.DebugEat();
        Assert.All(level.GoalData.Values, left => Assert.True(left <= 0));

        // The pause button, before the last card's completion has ended.
        var popups = PopupManager.instance!;
        var pause = popups.GetPopup<StatePause>(PopupID.Pause)!;
        popups.LoadPopup(PopupID.Pause);
        // Lets the popup finish coming in before its quit button is used.
        game.StepSeconds(pause.DurationIn);
        pause.OnQuitClicked();
        // Waits for a living level other than the old one, since the old one can still be in place
        // just after the click.
        Assert.True(game.Host.StepUntil(() => LevelController.LevelBehavior.IsAlive() && LevelController.LevelBehavior != level, 900), "the level is built again");
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900), "play begins");
        // Gives a win left pending from the old level time to arrive. If it did, the level number
        // would be 2.
        game.StepSeconds(3f);

        Assert.Equal(1, SinkwhirlAsset.LevelNum);
        Assert.True(FirstLevel.IsPlaying(), "the level is being played, not won");
    }

    [Fact]
    public void A_prop_eaten_before_the_restarted_levels_cards_exist_still_counts_and_the_level_can_be_won()
    {
        using var game = PlayFirstLevel();
        var popups = PopupManager.instance!;
        var pause = popups.GetPopup<StatePause>(PopupID.Pause)!;
        popups.LoadPopup(PopupID.Pause);
        game.StepSeconds(pause.DurationIn);
        pause.OnQuitClicked();
        LevelBehavior old = LevelController.LevelBehavior!;
        // The wait ends as soon as the new level exists, before play begins. Only in that gap can
        // a prop be eaten ahead of the cards.
        Assert.True(game.Host.StepUntil(() => LevelController.LevelBehavior.IsAlive() && LevelController.LevelBehavior != old, 900), "the level is built again");

        // The new level's hole swallows a goal prop while the cards still show the old level.
        var level = LevelController.LevelBehavior!;
        string goal = level.GoalData.Keys.First();
        level.GoalPropData[goal][0].DebugEat();
        Assert.True(game.Host.StepUntil(FirstLevel.IsPlaying, 900), "play begins");

        var cards = GameRefManager.instance!.CardController.Cards;
        // One goal prop was eaten early, so the count is one less than the level data asks for.
        // With six cones, five would be left.
        Assert.Equal(SGame.Sinkwhirl.LevelData!.GetGoalCounts()[goal] - 1, level.GoalData[goal]);
        // The cards must show the same remaining counts, including the eat that happened before
        // they were made.
        Assert.All(level.GoalData, left => Assert.Equal(left.Value, cards[left.Key].Qtity));
        foreach (var (id, props) in level.GoalPropData.Where(g => level.GoalData.ContainsKey(g.Key)).ToList())
            foreach (var prop in props.ToList()) prop.DebugEat();
        Assert.True(game.Host.StepUntil(() => SinkwhirlAsset.LevelNum == 2, 300), "the level is won");
    }

    [Fact]
    public void A_prop_left_sinking_as_the_hole_moves_on_is_eaten_or_back_on_the_ground()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        var hole = PlayerBehavior.Player!;
        var prop = level.Props.Where(p => !p.IsEaten).MinBy(p => p.Prop!.Cost)!;
        Vector3 start = prop.Transform.Position;

        // Over the opening the prop drops in; the hole leaves before it is deep enough to be eaten.
        hole.Transform.Position = start - new Vector3(0.4f, 0f, 0f);
        Assert.True(game.Host.StepUntil(() => prop.Transform.Position.Y < -0.4f, 60), "the prop drops into the opening");
        hole.Transform.Position = start - new Vector3(4.4f, 0f, 0f);
        game.Step(120);

        float height = prop.Transform.Position.Y;
        // Either end is accepted. What must not happen is a prop stuck below the ground or still
        // moving after 120 steps, which is why it also has to be asleep.
        Assert.True(prop.IsEaten || (height > -PropBehavior.SinkTolerance && height < 0.2f && prop.Rigidbody!.IsSleeping),
            $"the prop neither eaten nor resting on the ground: height {height}");
    }

    [Fact]
    public void Every_eat_is_felt_while_vibration_is_on()
    {
        using var game = PlayFirstLevel();
        var level = LevelController.LevelBehavior!;
        // The sink is opened before both eats, so it would catch a message from either one.
        using var log = new CaptureLogSink();
        SGame.User.VibratorEnable.Value = true;
        level.Props.First(p => !p.IsEaten).DebugEat();
        SGame.User.VibratorEnable.Value = false;
        level.Props.First(p => !p.IsEaten).DebugEat();
        // Two props were eaten, one with vibration on and one with it off, so a single message
        // shows that the second was silent.
        Assert.Single(log.Messages, m => m == "[Haptics] MediumImpact");
    }
}
