/*
 * Checks when trigger colliders report enter and exit, to which objects, and what happens when a
 * side is switched off, destroyed, filtered by layer or grown. Crossing sets up a trigger at the
 * origin and a box at x -4, each with a TriggerLog, and Cross then carries the box through to x 4.
 * The tests compare the logs' event lists as a whole, so a repeated or unexpected event fails them
 * too.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class TriggerTests
{
    private const int EatLayer = 11;

    /// <summary>
    /// Selects how the box travels: Simulated is carried by its velocity, while the other two have
    /// their position written every frame.
    /// </summary>
    public enum Mover { Kinematic, Simulated, NoRigidbody }

    /// <summary>A box crosses a trigger sphere at the origin along x, from x -4 to x 4, in two seconds.</summary>
    private static (SceneObject Box, TriggerLog BoxLog, TriggerLog TriggerLog) Crossing(HeadlessWorld world, Mover mover)
    {
        var trigger = RingFixture.CreateTrigger("eat", Vector3.Zero, radius: 1f, EatLayer);
        var triggerLog = trigger.AddComponent<TriggerLog>();
        var box = new SceneObject("prop");
        // The box reaches 0.25 from its centre and the trigger 1, so they overlap between about x
        // -1.25 and 1.25, and the box starts well clear.
        box.Transform.Position = new Vector3(-4f, 0f, 0f);
        box.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
        var boxLog = box.AddComponent<TriggerLog>();
        if (mover != Mover.NoRigidbody)
        {
            var body = box.AddComponent<Rigidbody>();
            body.IsKinematic = mover == Mover.Kinematic;
            // Without this the simulated box would fall almost 20 units in the two seconds and
            // miss the trigger.
            body.UseGravity = false;
        }
        world.Step();
        // 4 units per second for 120 steps of 1/60 s covers 8 units, the same path the scripted
        // movers take.
        if (mover == Mover.Simulated) box.GetComponent<Rigidbody>()!.Velocity = new Vector3(4f, 0f, 0f);
        return (box, boxLog, triggerLog);
    }

    private static void Cross(HeadlessWorld world, SceneObject box, Mover mover)
    {
        for (int frame = 1; frame <= 120; frame++)
        {
            // Frame 60 is at the centre and frame 120 at x 4. A step of 0.07 is small beside the
            // overlap, so the box cannot skip it.
            if (mover != Mover.Simulated) box.Transform.Position = new Vector3(-4f + 8f * frame / 120f, 0f, 0f);
            world.Step();
        }
    }

    /// <summary>
    /// A collider moved by its transform with no Rigidbody on it is expected to raise no events.
    /// </summary>
    [Theory]
    [InlineData(Mover.Kinematic, 1)]
    [InlineData(Mover.Simulated, 1)]
    [InlineData(Mover.NoRigidbody, 0)]
    public void Crossing_a_trigger_reports_enter_and_exit_once_to_both_sides(Mover mover, int expected)
    {
        using var world = new HeadlessWorld();
        var (box, boxLog, triggerLog) = Crossing(world, mover);

        Cross(world, box, mover);

        Assert.Equal(expected, boxLog.Enters);
        Assert.Equal(expected, boxLog.Exits);
        Assert.Equal(expected, triggerLog.Enters);
        if (expected > 0)
        {
            Assert.Equal(["enter:eat", "exit:eat"], boxLog.Events);
            Assert.Equal(["enter:prop", "exit:prop"], triggerLog.Events);
        }
        // Confirms that the box truly got across, which gives the zero-event case its meaning and
        // shows that the trigger did not stop the simulated box.
        Assert.InRange(box.Transform.Position.X, 3.5f, 4.5f);
    }

    [Fact]
    public void A_collider_on_a_child_reports_once_to_its_own_object_and_once_to_the_rigidbody_object()
    {
        using var world = new HeadlessWorld();
        RingFixture.CreateTrigger("eat", Vector3.Zero, radius: 1f, EatLayer);
        var root = new SceneObject("prop");
        root.Transform.Position = new Vector3(-4f, 0f, 0f);
        var body = root.AddComponent<Rigidbody>();
        body.IsKinematic = true;
        var rootLog = root.AddComponent<TriggerLog>();
        var part = new SceneObject("part");
        // The part takes its place relative to the root, so it starts at x -4 with it and is
        // carried along when Cross moves the root.
        part.Transform.SetParent(root.Transform, worldPositionStays: false);
        part.AddComponent<BoxCollider>().Size = new Vector3(0.5f);
        var partLog = part.AddComponent<TriggerLog>();
        world.Step();

        Cross(world, root, Mover.Kinematic);

        // The Rigidbody's object has no collider of its own and hears of the child's contact once;
        // the child's log must not gain a second copy.
        Assert.Equal(["enter:eat", "exit:eat"], rootLog.Events);
        Assert.Equal(["enter:eat", "exit:eat"], partLog.Events);
    }

    [Fact]
    public void The_other_collider_tells_its_layer_and_a_disabled_component_hears_nothing()
    {
        using var world = new HeadlessWorld();
        var (box, boxLog, _) = Crossing(world, Mover.Kinematic);
        // Sits on the same object as the working log, so it faces the same contact and differs
        // just in being disabled.
        var muted = box.AddComponent<TriggerLog>();
        muted.Enabled = false;
        // Starts at a value that differs from EatLayer, so the test fails if the callback does not
        // run.
        int layerSeen = -1;
        boxLog.OnEnter = (_, other) => layerSeen = other.Owner.Layer;

        Cross(world, box, Mover.Kinematic);

        Assert.Equal(EatLayer, layerSeen);
        Assert.Empty(muted.Events);
    }

    [Fact]
    public void A_trigger_pushes_nothing()
    {
        using var world = new HeadlessWorld();
        var floor = new SceneObject("trigger floor");
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        var box = floor.AddComponent<BoxCollider>();
        box.Size = new Vector3(20f, 1f, 20f);
        box.IsTrigger = true;
        // The box starts exactly touching the trigger's top face at y 0, where a solid floor would
        // hold it.
        var falling = RingFixture.CreateBox("falling", new Vector3(0f, 0.5f, 0f));

        world.Step(60);

        // Free fall for one second from 0.5: about 0.5 - 9.81 / 2.
        Assert.InRange(falling.Transform.Position.Y, -4.6f, -4f);
        Assert.InRange(falling.Transform.Position.X, -0.01f, 0.01f);
    }

    [Fact]
    public void A_prop_that_switches_itself_off_on_enter_leaves_without_an_exit_and_enters_again_when_back_on()
    {
        using var world = new HeadlessWorld();
        var (box, boxLog, triggerLog) = Crossing(world, Mover.Kinematic);
        // The object is deactivated from inside the callback, while the step that reports the
        // contact is still under way.
        boxLog.OnEnter = (log, _) => log.Owner.SetActive(false);
        box.Transform.Position = Vector3.Zero;

        world.Step();
        Assert.Equal(["enter:eat"], boxLog.Events);
        Assert.False(box.GetComponent<BoxCollider>()!.IsInWorld);
        Assert.Equal(["enter:prop"], triggerLog.Events);

        world.Step(10);
        // Must be cleared before the box is switched on again, or the next enter would turn it off
        // once more.
        boxLog.OnEnter = null;
        box.SetActive(true);
        world.Step();

        // Comparing the whole list also proves that no exit came during the ten steps spent
        // switched off.
        Assert.Equal(["enter:eat", "enter:eat"], boxLog.Events);
        Assert.Equal(["enter:prop", "enter:prop"], triggerLog.Events);
    }

    [Fact]
    public void A_destroyed_trigger_leaves_the_world_and_reports_nothing_more()
    {
        using var world = new HeadlessWorld();
        var (box, boxLog, triggerLog) = Crossing(world, Mover.Kinematic);
        box.Transform.Position = Vector3.Zero;
        world.Step();

        EngineObject.Destroy(triggerLog.Owner);
        world.Step(2);
        // Moves the box out of where the trigger was, the point at which a leftover overlap would
        // report an exit.
        box.Transform.Position = new Vector3(5f, 0f, 0f);
        world.Step(2);

        Assert.Equal(["enter:eat"], boxLog.Events);
        // The one body left is the prop's.
        Assert.Equal(1, world.Runtime.Physics.BodyCount);
    }

    [Fact]
    public void Layers_that_do_not_collide_do_not_trigger()
    {
        using var world = new HeadlessWorld();
        world.Runtime.Physics.SetLayerCollision(0, EatLayer, false);
        var (box, boxLog, _) = Crossing(world, Mover.Kinematic);

        Cross(world, box, Mover.Kinematic);

        // The same kinematic crossing logs an enter and an exit when the layers do collide, so an
        // empty log here is due to the layer setting.
        Assert.Empty(boxLog.Events);
    }

    [Fact]
    public void A_trigger_growing_every_frame_is_placed_again_in_place_and_reaches_what_its_new_size_covers()
    {
        using var world = new HeadlessWorld();
        var trigger = RingFixture.CreateTrigger("eat", Vector3.Zero, radius: 0.5f, EatLayer);
        var triggerLog = trigger.AddComponent<TriggerLog>();
        var shape = trigger.GetComponent<SphereCollider>()!;
        RingFixture.CreateBox("prop", new Vector3(3f, 0f, 0f), kinematic: true);
        world.Step();
        var shapes = shape.Shapes.ToArray();
        // A first growth before measuring, so that one-time allocations are not counted.
        Grow(trigger, world, from: 1f, to: 2f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        // At scale 4 the radius is 0.5 * 4 = 2, still short of the box's face at 2.5. That matters
        // to the measurement as well, since logging an enter would create a string.
        Grow(trigger, world, from: 2f, to: 4f);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;
        Assert.Equal(0, allocated);
        Assert.Empty(triggerLog.Events);

        // At scale 6 the sphere's radius of 3 reaches the box's near face at 2.5.
        Grow(trigger, world, from: 4f, to: 6f);
        Assert.Equal(["enter:prop"], triggerLog.Events);
        Assert.Equal(shapes, shape.Shapes);
    }

    private static void Grow(SceneObject target, HeadlessWorld world, float from, float to)
    {
        for (int frame = 1; frame <= 30; frame++)
        {
            // Frame 1 already changes the size and frame 30 lands exactly on the end value, so
            // there is a new size at every step.
            target.Transform.LocalScale = new Vector3(from + (to - from) * frame / 30f);
            world.Step();
        }
    }
}
