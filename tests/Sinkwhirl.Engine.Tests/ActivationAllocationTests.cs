using System.Collections;
using Sinkwhirl.Engine.Rendering;

namespace Sinkwhirl.Engine.Tests;

/// <summary>
/// Switching an object tree off and on, and destroying one, allocates nothing in the lifecycle once warm: an eaten
/// prop is switched off, and levels destroy theirs. (Physics bodies are made again when a collider comes back on;
/// that is the physics world's cost, not measured here.)
/// </summary>
public class ActivationAllocationTests
{
    /// <summary>A prop-like tree: a root with two components, a drawn child, and a grandchild.</summary>
    private static SceneObject Prop(string name, Mesh mesh, Material material)
    {
        var root = new SceneObject(name);
        root.AddComponent<Counter>();
        root.AddComponent<Counter>();
        var model = new SceneObject(name + " model");
        model.Transform.SetParent(root.Transform, worldPositionStays: false);
        var renderer = model.AddComponent<MeshRenderer>();
        (renderer.Mesh, renderer.Material) = (mesh, material);
        model.AddComponent<Counter>();
        var part = new SceneObject(name + " part");
        part.Transform.SetParent(model.Transform, worldPositionStays: false);
        part.AddComponent<Counter>();
        return root;
    }

    private static long Allocated(Action action)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        action();
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    [Fact]
    public void Finding_the_components_of_a_tree_allocates_nothing()
    {
        using var world = new HeadlessWorld();
        var prop = Prop("prop", Primitives.Cube(), new Material());
        var found = new List<Counter>(8);
        prop.GetComponentsInChildren(found);
        found.Clear();

        long bytes = Allocated(() =>
        {
            prop.GetComponentsInChildren(found);
            _ = prop.GetComponentInChildren<MeshRenderer>();
        });

        Assert.Equal(0, bytes);
        Assert.Equal(4, found.Count);
    }

    [Fact]
    public void Switching_a_tree_off_and_on_allocates_nothing()
    {
        using var world = new HeadlessWorld();
        var (mesh, material) = (Primitives.Cube(), new Material());
        var prop = Prop("prop", mesh, material);
        // Another object's routine is running, so stopping the switched-off tree's routines looks through the list.
        new SceneObject("waiter").AddComponent<Counter>().Wait();
        world.Step(2);
        for (int i = 0; i < 3; i++)
        {
            prop.SetActive(false);
            prop.SetActive(true);
            world.Step();
        }

        long bytes = Allocated(() =>
        {
            prop.SetActive(false);
            prop.SetActive(true);
        });

        Assert.Equal(0, bytes);
        Assert.Equal(5, prop.GetComponent<Counter>()!.Enables); // on at first, then back on four times
    }

    [Fact]
    public void Destroying_a_tree_allocates_nothing()
    {
        using var world = new HeadlessWorld();
        var (mesh, material) = (Primitives.Cube(), new Material());
        new SceneObject("waiter").AddComponent<Counter>().Wait();
        var props = new List<SceneObject>();
        for (int i = 0; i < 4; i++) props.Add(Prop($"prop {i}", mesh, material));
        world.Step(2);
        EngineObject.Destroy(props[0]);
        world.Runtime.Lifecycle.RunPendingDestroys();

        long bytes = Allocated(() =>
        {
            EngineObject.Destroy(props[1]);
            world.Runtime.Lifecycle.RunPendingDestroys();
        });

        Assert.Equal(0, bytes);
        Assert.False(props[1].IsAlive());
    }

    private sealed class Counter : Component
    {
        public int Enables;

        public void Wait() => StartRoutine(Forever());

        protected override void OnEnable() => Enables++;

        protected override void Update() { }

        private static IEnumerator Forever()
        {
            while (true) yield return null;
        }
    }
}
