/*
 * Checks how a Transform combines its local pose with its parent's, how reparenting keeps the
 * world pose, and how Euler angles convert to quaternions and back. The scene tests build objects
 * in a HeadlessWorld and read poses straight after setting them, without stepping a frame.
 * Positions and angles go through one distance check, while rotations are compared by their dot
 * product.
 */
using System.Numerics;

namespace Sinkwhirl.Engine.Tests;

public class TransformTests
{
    [Fact]
    public void World_pose_follows_the_parent_chain()
    {
        using var world = new HeadlessWorld();
        var parent = new SceneObject("parent").Transform;
        parent.LocalPosition = new Vector3(10, 0, 0);
        parent.LocalEulerAngles = new Vector3(0, 90, 0);
        parent.LocalScale = new Vector3(2, 2, 2);
        var child = new SceneObject("child").Transform;
        child.SetParent(parent, worldPositionStays: false);
        // Scale applies first, then rotation, then translation: (0, 0, 1) grows to (0, 0, 2),
        // turns to (2, 0, 0) and moves to (12, 0, 0).
        child.LocalPosition = new Vector3(0, 0, 1);

        // Turning +90 degrees about up carries forward (+Z) onto right (+X).
        AssertNear(new Vector3(12, 0, 0), child.Position);
        AssertNear(Vector3.UnitX, child.Forward);
        AssertNear(child.LocalPosition, parent.InverseTransformPoint(child.Position));
    }

    [Fact]
    public void Reparenting_keeps_the_world_pose_when_asked()
    {
        using var world = new HeadlessWorld();
        var a = new SceneObject("a").Transform;
        a.Position = new Vector3(1, 2, 3);
        a.EulerAngles = new Vector3(0, 45, 0);
        var b = new SceneObject("b").Transform;
        b.Position = new Vector3(-5, 0, 0);
        b.EulerAngles = new Vector3(0, -30, 0);

        a.SetParent(b, worldPositionStays: true);
        AssertNear(new Vector3(1, 2, 3), a.Position);
        // The new parent is turned by -30 degrees, so keeping a world yaw of 45 takes a local yaw
        // of 75.
        AssertNear(new Vector3(0, 45, 0), a.EulerAngles);
        Assert.Equal(0, a.GetSiblingIndex());

        a.SetParent(null, worldPositionStays: false);
        Assert.Contains(a.Owner, world.Scenes.ActiveScene!.Roots);
        Assert.Throws<InvalidOperationException>(() => b.SetParent(b));
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(30, 0, 0)]
    [InlineData(0, 120, 0)]
    [InlineData(0, 0, 250)]
    [InlineData(10, 200, 45)]
    [InlineData(300, 15, 80)]
    public void Euler_angles_round_trip(float x, float y, float z)
    {
        var q = Rotations.FromEulerDegrees(x, y, z);
        var back = Rotations.FromEulerDegrees(Rotations.ToEulerDegrees(q));
        // A quaternion and its negative are the same rotation, so the sign of the dot product is
        // dropped before comparing.
        Assert.True(MathF.Abs(Quaternion.Dot(q, back)) > 0.9999f, $"({x}, {y}, {z}) came back as {Rotations.ToEulerDegrees(q)}");
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
}
