
/*
 * Checks which components a lookup finds in an object tree or across the whole world, and when
 * destroyed ones stop being found. Marker has no behaviour, so only active state, enabled state
 * and destruction decide the results. Destroy takes effect in world.Step, which is why the tests
 * look both before and after a step.
 */
namespace Sinkwhirl.Engine.Tests;

public class LookupTests
{
    private sealed class Marker : Component;

    [Fact]
    public void Children_lookup_skips_inactive_objects_unless_asked()
    {
        using var world = new HeadlessWorld();
        var root = new SceneObject("root");
        var hidden = new SceneObject("hidden");
        hidden.Transform.SetParent(root.Transform);
        hidden.SetActive(false);
        var marker = hidden.AddComponent<Marker>();

        Assert.Null(root.GetComponentInChildren<Marker>());
        Assert.Same(marker, root.GetComponentInChildren<Marker>(includeInactive: true));
        var all = new List<Marker>();
        root.GetComponentsInChildren(all, includeInactive: true);
        Assert.Equal([marker], all);
        // The upward search starts at the hidden object itself and finds its marker without asking
        // for inactive ones, unlike the search through children.
        Assert.Same(marker, hidden.GetComponentInParent<Marker>());
    }

    [Fact]
    public void FindFirst_gives_the_first_live_enabled_component_across_scenes()
    {
        using var world = new HeadlessWorld();
        var first = new SceneObject("first").AddComponent<Marker>();
        var second = new SceneObject("second").AddComponent<Marker>();
        second.Owner.KeepAlive();
        Assert.Same(first, SceneObject.FindFirst<Marker>());

        // The object stays active; a disabled component alone is enough to be passed over.
        first.Enabled = false;
        Assert.Same(second, SceneObject.FindFirst<Marker>());
        Assert.Same(first, SceneObject.FindFirst<Marker>(includeInactive: true));

        EngineObject.Destroy(second.Owner);
        Assert.Same(second, SceneObject.FindFirst<Marker>()); // destroys wait for the end of the frame
        world.Step();
        // "second" is gone and "first" is still disabled, so nothing qualifies.
        Assert.Null(SceneObject.FindFirst<Marker>());
        Assert.False(second.IsAlive());
    }

    [Fact]
    public void Destroying_a_component_removes_only_it()
    {
        using var world = new HeadlessWorld();
        var obj = new SceneObject("obj");
        var marker = obj.AddComponent<Marker>();
        EngineObject.Destroy(marker);
        // Repeated before the step on purpose: a second request must change nothing, and the owner
        // must survive.
        EngineObject.Destroy(marker);
        Assert.Same(marker, obj.GetComponent<Marker>());
        world.Step();
        Assert.Null(obj.GetComponent<Marker>());
        Assert.True(obj.IsAlive());
        Assert.False(marker.IsAlive());
        // IsAlive can be called on null only because it is an extension method; the cast gives the
        // null a type to call it on.
        Assert.False(((Component?)null).IsAlive());
    }
}
