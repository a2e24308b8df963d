/*
 * Checks how LevelDatabase finds levels by number and props by id, and how it reports props whose
 * models lack a mesh. The lookup tests build small databases in memory and compare by reference,
 * so they prove which entry came back. The model test runs in a headless world and uses the
 * Modelled templates, one with a mesh and one without.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class LevelDatabaseTests
{
    /// <summary>
    /// Ids count from 1, so an id from 1 up gives index (id - 1) % count: with 3 levels, id 7 gives
    /// 6 % 3 = 0, and int.MaxValue gives 0 without overflow. Ids below 1 do not wrap but give the
    /// last index, 2.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0)]
    [InlineData(3, 3, 2)]              // n: the last level
    [InlineData(3, 4, 0)]              // n + 1: back to the first
    [InlineData(3, 6, 2)]              // 2n
    [InlineData(3, 7, 0)]              // 2n + 1
    [InlineData(3, 0, 2)]              // below 1: the last level
    [InlineData(3, -5, 2)]
    [InlineData(3, int.MinValue, 2)]
    [InlineData(3, int.MaxValue, 0)]
    [InlineData(50, 51, 0)]
    [InlineData(50, 100, 49)]
    [InlineData(1, 9, 0)]
    public void GetLevel_wraps_past_the_end_and_gives_the_last_level_below_one(int count, int levelId, int expectedIndex)
    {
        Level[] levels = Enumerable.Range(0, count).Select(_ => new Level()).ToArray();
        var database = new LevelDatabase(levels, props: null);

        Assert.Same(levels[expectedIndex], database.GetLevel(levelId));
    }

    [Fact]
    public void GetLevel_gives_nothing_without_levels()
    {
        Assert.Null(new LevelDatabase(levels: null, props: null).GetLevel(1));
        Assert.Null(new LevelDatabase(levels: [], props: null).GetLevel(0));
    }

    [Fact]
    public void GetProp_finds_the_last_entry_of_an_id_and_never_an_entry_without_one()
    {
        Prop first = NewProp("crate");
        Prop later = NewProp("crate");
        // The entry with an empty id sits in the list, yet looking up "" must still give null.
        Prop nameless = NewProp("");
        var database = new LevelDatabase(levels: null, props: [first, nameless, NewProp("cone"), later]);

        Assert.Same(later, database.GetProp("crate"));
        Assert.Equal("cone", database.GetProp("cone")?.UniqueID);
        Assert.Null(database.GetProp(""));
        Assert.Null(database.GetProp(null));
        // Ids are matched with case, so "Crate" does not find "crate".
        Assert.Null(database.GetProp("Crate"));
    }

    [Fact]
    public void GetProp_finds_nothing_in_an_empty_catalogue()
    {
        Assert.Null(new LevelDatabase(levels: null, props: []).GetProp("crate"));
        Assert.Null(new LevelDatabase(levels: null, props: null).GetProp("crate"));
    }

    private static Prop Modelled(string id, bool withMesh) => new(id, "", new Template(id, root =>
    {
        var child = new SceneObject("Model");
        child.Transform.SetParent(root.Transform, worldPositionStays: false);
        // The model is an inactive child, so the check has to search below the root and include
        // inactive objects.
        child.SetActive(false);
        child.AddComponent<MeshRenderer>().Mesh = withMesh ? Primitives.Cube() : null;
    }), 1);

    [Fact]
    public void The_model_checks_find_templates_whose_models_miss_a_mesh_and_log_the_first_level_placing_one()
    {
        using var world = new HeadlessWorld();
        Prop whole = Modelled("whole", withMesh: true);
        Prop broken = Modelled("broken", withMesh: false);
        var first = new Level { Props = [new PropPlacement("whole", 0, 0, 0, 0, 0, 0)] };
        // The broken prop is first placed as a special prop and again as a regular one in the
        // third level. Only the second level may be logged, so the check must read both lists and
        // stop at the first hit.
        var second = new Level { SpecialProps = [new SpecialPropPlacement("broken", default, default, System.Numerics.Vector3.One)] };
        var third = new Level { Props = [new PropPlacement("broken", 0, 0, 0, 0, 0, 0)] };
        var database = new LevelDatabase([first, second, third], [whole, broken]);

        Assert.False(LevelDatabase.CheckPropMissModel(whole.Prefab));
        Assert.True(LevelDatabase.CheckPropMissModel(broken.Prefab));
        Assert.Equal([broken], database.CheckObjectsMissModel());
        using var log = new CaptureLogSink();
        database.CheckLevelMissingModel();
        Assert.Equal([$"A prop of {second} misses its model."], log.Messages);
    }

    /// <summary>
    /// Lookup by id needs no model, so the template builds nothing.
    /// </summary>
    private static Prop NewProp(string id) => new(id, "", new Template("Placeholder", static _ => { }), 1);
}
