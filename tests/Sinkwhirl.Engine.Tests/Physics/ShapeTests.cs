/*
 * Drops one shape at a time onto a flat box floor and checks the height at which its object comes
 * to rest, covering offset, scaled, turned and lying colliders.
 */
using System.Numerics;
using Sinkwhirl.Engine.Physics;

namespace Sinkwhirl.Engine.Tests.Physics;

public class ShapeTests
{
    /// <summary>
    /// The last value is the height of the object's origin, not of the collider's centre. The
    /// lifted box has its underside 0.5 above the origin, so the object rests at -0.5; the turned
    /// box stands on its 3-unit side and rests at 3 / 2 = 1.5.
    /// </summary>
    public static TheoryData<string, Action<SceneObject>, float> Shapes => new()
    {
        { "a tall box", o => o.AddComponent<BoxCollider>().Size = new Vector3(1f, 2f, 1f), 1f },
        { "a box lifted off its centre", o => { var b = o.AddComponent<BoxCollider>(); b.Center = new Vector3(0f, 1f, 0f); }, -0.5f },
        { "a sphere", o => o.AddComponent<SphereCollider>().Radius = 0.5f, 0.5f },
        { "a sphere on an object scaled by two", o => { o.Transform.LocalScale = new Vector3(2f); o.AddComponent<SphereCollider>().Radius = 0.5f; }, 1f },
        { "a capsule lying along x", o => { var c = o.AddComponent<CapsuleCollider>(); c.Height = 3f; c.Axis = CapsuleAxis.X; }, 0.5f },
        { "a capsule lying along z", o => { var c = o.AddComponent<CapsuleCollider>(); c.Height = 3f; c.Axis = CapsuleAxis.Z; }, 0.5f },
        { "a box turned on its side", o => { o.Transform.EulerAngles = new Vector3(0f, 0f, 90f); o.AddComponent<BoxCollider>().Size = new Vector3(3f, 1f, 1f); }, 1.5f },
    };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void Each_shape_comes_to_rest_on_the_floor_at_its_own_height(string _, Action<SceneObject> build, float restingHeight)
    {
        using var world = new HeadlessWorld();
        var floor = new SceneObject("floor");
        // With a thickness of 1, this puts the floor's top face at y 0, the level from which the
        // resting heights are measured.
        floor.Transform.Position = new Vector3(0f, -0.5f, 0f);
        floor.AddComponent<BoxCollider>().Size = new Vector3(20f, 1f, 20f);
        var body = new SceneObject("body");
        // Leaves a gap of half a unit under the shape, so the result comes from landing and not
        // from the starting pose.
        body.Transform.Position = new Vector3(0f, restingHeight + 0.5f, 0f);
        build(body);
        body.AddComponent<Rigidbody>();

        world.Step(180);

        Assert.Equal(restingHeight, body.Transform.Position.Y, 0.03f);
    }
}
