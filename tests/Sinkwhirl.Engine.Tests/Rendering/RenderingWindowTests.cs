using System.Numerics;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Tests.Support;
using static Sinkwhirl.Engine.Tests.Rendering.SceneBuilder;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class RenderingWindowTests
{
    [WindowFact]
    public void Plus_x_is_right_and_plus_z_is_up_the_screen_and_front_faces_are_drawn()
    {
        var shot = WindowScene.Run("axes", _ =>
        {
            FollowCamera().ClearColor = Color.Black;
            var cube = Primitives.Cube();
            Prop("plus x", cube, Lit(new Color(1f, 0f, 0f)), new Vector3(6f, 0f, 0f), new Vector3(2f));
            Prop("plus z", cube, Lit(new Color(0f, 0f, 1f)), new Vector3(0f, 0f, 6f), new Vector3(2f));
            // One quad facing up, seen from above: drawn only if front faces survive culling.
            Prop("floor", Primitives.Plane(4f, 4f), Lit(new Color(0f, 1f, 0f)), new Vector3(-6f, 0f, -3f));
        });

        var red = shot.Centroid(Screenshot.IsRed);
        var blue = shot.Centroid(Screenshot.IsBlue);
        var green = shot.Centroid(c => c.G > 120 && c.R < 80 && c.B < 80);
        Assert.True(red.Count > 100, "The +X cube is not on screen");
        Assert.True(blue.Count > 100, "The +Z cube is not on screen");
        Assert.True(green.Count > 100, "The upward quad was culled");
        Assert.True(red.X > shot.Width / 2f + 40f, $"+X cube at x={red.X}, expected right of centre");
        Assert.InRange(blue.X, shot.Width / 2f - 20f, shot.Width / 2f + 20f);
        Assert.True(blue.Y < shot.Height / 2f - 40f, $"+Z cube at y={blue.Y}, expected above centre");
        Assert.True(green.X < shot.Width / 2f, $"-X quad at x={green.X}, expected left of centre");
    }

    [WindowFact]
    public void The_ground_is_cut_open_over_the_pit_and_hides_what_lies_below_it_elsewhere()
    {
        var groundColor = new Color(0.35f, 0.75f, 0.3f);
        Camera? camera = null;
        var shot = WindowScene.Run("hole", _ =>
        {
            camera = FollowCamera();
            var ground = new Material(Shader.Ground, "Ground") { Color = groundColor, RenderQueue = RenderQueue.Ground };
            ground.SetVector(Shader.HoleCentreProperty, new Vector2(0f, 0f));
            ground.SetFloat(Shader.HoleRadiusProperty, 3f);
            Prop("ground", Primitives.Plane(60f, 60f), ground, Vector3.Zero);

            var pitMesh = Primitives.Cylinder(3f, 4f, 32, capTop: false).FlipFaces();
            var pit = new Material(Shader.Unlit, "Pit") { Color = new Color(0.05f, 0.04f, 0.08f), RenderQueue = RenderQueue.Pit };
            Prop("pit", pitMesh, pit, new Vector3(0f, -2f, 0f));

            Prop("fallen prop", Primitives.Sphere(1f), Lit(new Color(1f, 0.85f, 0.1f)), new Vector3(0f, -1.2f, 0f));
            Prop("buried prop", Primitives.Cube(), Lit(new Color(1f, 0f, 1f)), new Vector3(5f, -1.5f, 3f), new Vector3(2f));
        });

        var fallen = camera!.WorldToScreenPoint(new Vector3(0f, -1.2f, 0f));
        var buried = camera.WorldToScreenPoint(new Vector3(5f, -1.5f, 3f));
        var farWall = camera.WorldToScreenPoint(new Vector3(0f, -0.5f, 2.9f));
        var openGround = camera.WorldToScreenPoint(new Vector3(-5f, 0f, 5f));
        var groundPixel = shot.At(openGround);

        Assert.True(groundPixel.G > groundPixel.R && groundPixel.G > groundPixel.B, $"Open ground is {groundPixel}");
        var fallenPixel = shot.At(fallen);
        Assert.True(fallenPixel.R > 150 && fallenPixel.G > 110 && fallenPixel.B < 80, $"The prop inside the pit shows {fallenPixel}");
        var wallPixel = shot.At(farWall);
        Assert.True(Screenshot.Distance(wallPixel, groundPixel) > 150, $"Inside the circle {wallPixel} looks like the ground {groundPixel}");
        var buriedPixel = shot.At(buried);
        Assert.True(Screenshot.Distance(buriedPixel, groundPixel) < 40, $"The prop under the ground shows through: {buriedPixel}");
    }
}
