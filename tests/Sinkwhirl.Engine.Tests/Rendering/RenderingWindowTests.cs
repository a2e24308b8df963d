/*
 * Draws scenes through WindowScene.Run and judges them by the pixels of the last frame, or by
 * counters and textures captured while the scene ran. The callback given to Run builds the camera
 * and props, the host runs four frames, and Run returns the screenshot. Whatever a test needs
 * afterwards, such as the camera, the icon or the draw counts, is held in a local that the
 * callback assigns. Where a test samples a world point, it projects it with that same camera, so
 * the sample follows the camera set-up. Screen y grows downwards, so a point higher on the screen
 * has a smaller y.
 */
using System.Numerics;
using Sinkwhirl.Engine.Rendering;
using static Sinkwhirl.Engine.Tests.Rendering.SceneBuilder;

namespace Sinkwhirl.Engine.Tests.Rendering;

public class RenderingWindowTests
{
    [WindowFact]
    public void Plus_x_is_right_and_plus_z_is_up_the_screen_and_front_faces_are_drawn()
    {
        var shot = WindowScene.Run("axes", _ =>
        {
            // A black background keeps the colour searches below from counting anything but the
            // props.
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
            // The queues make the order pit, ground, then ordinary props. The ground shader
            // discards fragments within 3 units of the centre and so writes no depth there, which
            // lets the pit and the fallen prop show, while the uncut ground hides what is below
            // it.
            var ground = new Material(CircleCut, "Ground") { Color = groundColor, RenderQueue = GroundQueue };
            ground.SetVector("cutCentre", new Vector2(0f, 0f));
            ground.SetFloat("cutRadius", 3f);
            Prop("ground", Primitives.Plane(60f, 60f), ground, Vector3.Zero);

            // Cylinder faces point outwards, so from above the inside of the far wall would be
            // culled. Flipping them shows the inner wall and drops the near one, and the missing
            // cap leaves the top open to look through.
            var pitMesh = Primitives.Cylinder(3f, 4f, 32, capTop: false).FlipFaces();
            var pit = new Material(Shader.Unlit, "Pit") { Color = new Color(0.05f, 0.04f, 0.08f), RenderQueue = PitQueue };
            Prop("pit", pitMesh, pit, new Vector3(0f, -2f, 0f));

            Prop("fallen prop", Primitives.Sphere(1f), Lit(new Color(1f, 0.85f, 0.1f)), new Vector3(0f, -1.2f, 0f));
            Prop("buried prop", Primitives.Cube(), Lit(new Color(1f, 0f, 1f)), new Vector3(5f, -1.5f, 3f), new Vector3(2f));
        });

        var fallen = camera!.WorldToScreenPoint(new Vector3(0f, -1.2f, 0f));
        // The camera at (0, 30, -22) sees this point through the ground at about (4.8, 0, 1.8),
        // roughly 5.1 from the centre and so outside the cut of radius 3.
        var buried = camera.WorldToScreenPoint(new Vector3(5f, -1.5f, 3f));
        // The line of sight to this point crosses y = 0 at about z = 2.5, just inside the cut, so
        // it reaches the far wall rather than the ground.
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

    [WindowFact]
    public void Copies_of_a_mesh_and_material_cost_one_draw_call_between_them()
    {
        // Starting at -1 makes the test fail if the probe never runs, rather than pass on a
        // leftover zero.
        int drawCalls = -1, drawn = -1;
        WindowScene.Run("batches", _ =>
        {
            FollowCamera();
            var cube = Primitives.Cube();
            var sphere = Primitives.Sphere(0.5f).ApplyFlatShading();
            var red = Lit(new Color(0.9f, 0.2f, 0.2f));
            var blue = Lit(new Color(0.2f, 0.3f, 0.9f));
            for (int i = 0; i < 40; i++)
            {
                // Integer division makes rows of 8: i = 39 lands at x = 3, z = 3. The 40 places
                // stay near the origin because a prop outside the view would not be drawn and
                // would lower the expected count of 80.
                Prop($"cube {i}", cube, red, new Vector3(i % 8 - 4f, 0f, i / 8 * 1.5f - 3f));
                Prop($"sphere {i}", sphere, blue, new Vector3(i % 8 - 4f, 1f, i / 8 * 1.5f - 3f));
            }
            // Every update overwrites both values, so the numbers checked after the run come from
            // the last update.
            new SceneObject("probe").AddComponent<Probe>().OnUpdate = () => (drawCalls, drawn) = (Graphics.DrawCalls, Graphics.RenderersDrawn);
        });
        Assert.Equal(80, drawn);
        // There are two pairs of mesh and material, cube with red and sphere with blue, and each
        // pair is one draw call for its 40 copies.
        Assert.Equal(2, drawCalls);
    }

    [WindowFact]
    public void A_camera_bakes_a_prop_into_an_upright_icon()
    {
        Texture? icon = null;
        WindowScene.Run("icon", _ =>
        {
            // Layer 5 splits the work: the screen camera skips it and the bake camera draws
            // nothing else, so the model appears in the icon but not directly on screen.
            FollowCamera().CullingMask = ~(1 << 5);
            var model = Prop("model", Primitives.Cone(0.5f, 1f, 24).ApplyFlatShading(), Lit(new Color(0.9f, 0.1f, 0.1f)), new Vector3(0f, 0f, 0f));
            model.Owner.Layer = 5;
            var bakeCamera = new SceneObject("icon camera").AddComponent<Camera>();
            bakeCamera.Projection = CameraProjection.Orthographic;
            bakeCamera.OrthographicSize = 0.7f;
            bakeCamera.ClearColor = Color.Clear;
            bakeCamera.CullingMask = 1 << 5;
            bakeCamera.TargetTexture = new RenderTexture(96, 96, "cone icon");
            bakeCamera.Transform.Position = new Vector3(0f, 0f, -5f);
            // The handler is assigned after AddComponent, so the bake relies on Start running
            // later than that call. By then the scene is complete. The bake must also come before
            // the model is deactivated, or the icon would be empty.
            new SceneObject("baker").AddComponent<Probe>().OnStart = () =>
            {
                bakeCamera.Render();
                icon = bakeCamera.TargetTexture.ToTexture();
                model.Owner.SetActive(false);
                bakeCamera.Enabled = false;
                var shown = new SceneObject("icon on screen").AddComponent<Billboard>();
                shown.Sprite = icon;
                shown.Size = new Vector2(6f, 6f);
            };
        });

        Assert.NotNull(icon);
        // A cone seen from the side: the tip is at the top, the wide base at the bottom.
        var top = icon!.GetPixel(48, 20);
        var bottom = icon.GetPixel(48, 75);
        Assert.True(top.R > 0.3f && top.A > 0.9f, $"Near the tip {top}");
        Assert.True(bottom.R > 0.3f && bottom.A > 0.9f, $"Near the base {bottom}");
        // This pair of samples tells up from down. Column 20 lies beside the narrow tip but within
        // the wide base, so an icon flipped top to bottom would swap the two results.
        Assert.True(icon.GetPixel(20, 22).A < 0.1f, "Beside the tip should be clear");
        Assert.True(icon.GetPixel(20, 75).A > 0.9f, "Beside the middle of the base should be covered");
        // The corner must keep the clear colour's zero alpha, or the icon would show a solid
        // square behind the cone.
        Assert.Equal(0f, icon.GetPixel(2, 2).A);
    }

    [WindowFact]
    public void Labels_sprites_and_particles_face_the_camera_over_the_scene()
    {
        Camera? camera = null;
        var shot = WindowScene.Run("overlay", _ =>
        {
            camera = FollowCamera();
            Prop("ground", Primitives.Plane(60f, 60f), Lit(new Color(0.35f, 0.75f, 0.3f)), Vector3.Zero);
            var label = new SceneObject("size label").AddComponent<WorldLabel>();
            label.Text = "Size 1";
            label.FontSize = 2f;
            label.Transform.Position = new Vector3(0f, 1.5f, 3f);
            var back = new SceneObject("bar back").AddComponent<Billboard>();
            back.Color = new Color(0.1f, 0.1f, 0.1f, 0.8f);
            back.Size = new Vector2(6f, 0.8f);
            back.Transform.Position = new Vector3(0f, 1f, -2f);
            var fill = new SceneObject("bar fill").AddComponent<Billboard>();
            fill.Color = new Color(1f, 0.8f, 0.1f);
            fill.Size = new Vector2(6f, 0.8f);
            fill.FillAmount = 0.5f;
            // Both bars share one position, so depth cannot order them; the higher sorting order
            // puts the fill in front of the dark back.
            fill.SortingOrder = 1;
            fill.Transform.Position = new Vector3(0f, 1f, -2f);
            var fx = new SceneObject("fx").AddComponent<ParticleEmitter>();
            fx.Transform.Position = new Vector3(-4f, 0f, -6f);
            fx.StartColor = new Color(1f, 0.3f, 0.9f);
            fx.EndColor = new Color(1f, 0.3f, 0.9f, 0.5f);
            fx.StartSize = fx.EndSize = 0.8f;
            fx.Burst(60);
        });

        // Half of a 6-wide bar covers x from -3 to 0, so -1.5 falls in the middle of the filled
        // part and 1.5 in the middle of the uncovered back.
        var barLeft = shot.At(camera!.WorldToScreenPoint(new Vector3(-1.5f, 1f, -2f)));
        var barRight = shot.At(camera.WorldToScreenPoint(new Vector3(1.5f, 1f, -2f)));
        Assert.True(barLeft.R > 200 && barLeft.G > 150 && barLeft.B < 80, $"Filled half of the bar is {barLeft}");
        Assert.True(barRight.R < 80 && barRight.G < 80, $"Empty half of the bar is {barRight}");
        // The limit of 235 on all three channels leaves out the yellow fill, the pink particles
        // and the green ground, so the centroid belongs to the text.
        var text = shot.Centroid(c => c.R > 235 && c.G > 235 && c.B > 235);
        var labelPoint = camera.WorldToScreenPoint(new Vector3(0f, 1.5f, 3f));
        Assert.True(text.Count > 200, "No white text on screen");
        Assert.InRange(text.X, labelPoint.X - 15f, labelPoint.X + 15f);
        Assert.InRange(text.Y, labelPoint.Y - 20f, labelPoint.Y + 20f);
        Assert.True(shot.Centroid(c => c.R > 150 && c.B > 120 && c.G < 140).Count > 50, "No particles on screen");
    }
}
