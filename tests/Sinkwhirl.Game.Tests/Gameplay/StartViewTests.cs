/*
 * Boots the game at each level number given by ShippedLevels, starts play and checks that the
 * island stays clear of the HUD and the controls at several window sizes. IslandPoints gathers
 * world positions once, since they do not depend on the window; each size is then set on the
 * runtime, stepped and projected through the main camera. Play has to start first, because the
 * points are read from the running level.
 */
using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Game.Tests.Gameplay;

public class StartViewTests
{
    // Portrait as the window opens, a smaller portrait one, and landscape.
    private static readonly (int Width, int Height)[] s_windows = [(540, 960), (360, 640), (960, 540)];

    [Theory]
    [MemberData(nameof(ShippedLevels.Numbers), MemberType = typeof(ShippedLevels))]
    public void The_start_view_shows_the_whole_island_and_its_props_between_the_hud_and_the_stick_at_every_window_shape(int levelNum)
    {
        using var game = new BootedGame(BootedGame.StoreAtLevel(levelNum)).WithoutLaunchScreen().StartPlay(900);
        var framing = SceneObject.FindFirst<StartViewFraming>()!;
        List<Vector3> points = IslandPoints(SceneObject.FindFirst<IslandWalls>()!.Map!);

        foreach ((int width, int height) in s_windows)
        {
            game.Runtime.ScreenWidth = width;
            game.Runtime.ScreenHeight = height;
            // The camera is read only after these steps, so that it has had frames in which to
            // answer the new size.
            game.Step(2);
            Assert.False(SkyrigCameraController.IsStartPlay);
            Camera camera = SkyrigCameraController.MainCamera!;
            // The HUD and control edges are in reference units, and the smaller ratio turns them
            // into pixels. With a reference of 1080 x 1920, for example, a 960 x 540 window would
            // give min(0.889, 0.281) = 0.281.
            float scale = MathF.Min(width / framing.referenceResolution.X, height / framing.referenceResolution.Y);
            // Screen Y grows downwards: hudBottom is measured from the top edge, controlsTop up
            // from the bottom one.
            float top = framing.hudBottom * scale, bottom = height - framing.controlsTop * scale;
            foreach (Vector3 point in points)
            {
                Vector3 onScreen = camera.WorldToScreenPoint(point);
                Assert.True(onScreen.X >= 0f && onScreen.X <= width && onScreen.Y >= top && onScreen.Y <= bottom,
                    $"Level {levelNum} at {width}x{height}: {point} shows at {onScreen}, outside the free part from {top} to {bottom}");
            }
        }
    }

    // The edge of the drawn ground, and the tops of the props' boxes.
    private static List<Vector3> IslandPoints(ShoreMap map)
    {
        var points = new List<Vector3>();
        for (int z = 0; z < map.Height; z++)
            for (int x = 0; x < map.Width; x++)
                if (map.IsGround(x, z) && map.WaterDistance(x, z) <= map.Spacing)
                    points.Add(new Vector3(map.OriginX + x * map.Spacing, 0f, map.OriginZ + z * map.Spacing));
        var renderers = new List<MeshRenderer>();
        var props = new List<PropBehavior>();
        LevelController.LevelBehavior!.Owner.GetComponentsInChildren(props);
        foreach (PropBehavior prop in props)
        {
            prop.Owner.GetComponentsInChildren(renderers);
            foreach (MeshRenderer renderer in renderers)
            {
                Bounds bounds = renderer.WorldBounds;
                // Bit 0 of i picks the X side and bit 1 the Z side: i = 2 gives Min.X with Max.Z.
                for (int i = 0; i < 4; i++)
                    points.Add(new Vector3((i & 1) == 0 ? bounds.Min.X : bounds.Max.X, bounds.Max.Y, (i & 2) == 0 ? bounds.Min.Z : bounds.Max.Z));
            }
        }
        return points;
    }
}
