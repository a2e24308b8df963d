/*
 * Draws small scenes in a real window, saves a screenshot and judges the camera transition and the
 * shake's flash by the colours of a few pixels. Each test goes through Run, which picks the file,
 * and Shoot, which runs the host on the scene Build sets up. The wired scene has a second camera,
 * a split material and a delayed shake; the unwired one has a bare transition component. The
 * sampled pixels depend on where Build places the cubes and the flash, so the two must change
 * together.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Rendering;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Game.Gameplay;
using Pixel = Raylib_cs.Color;

namespace Sinkwhirl.Game.Tests.Gameplay;

/// <summary>The camera transition and the shake's flash on screen.</summary>
public sealed class SceneHelperWindowTests
{
    // The main picture on the left half, the second camera's on the right.
    private const string SplitFragment = """
        in vec2 fragTexCoord;
        in vec4 fragColor;

        uniform sampler2D texture0;
        uniform sampler2D _SecondTex;
        uniform vec4 colDiffuse;

        out vec4 finalColor;

        void main()
        {
            vec4 main = texture(texture0, fragTexCoord);
            vec4 second = texture(_SecondTex, fragTexCoord);
            finalColor = (fragTexCoord.x < 0.5 ? main : second) * colDiffuse;
        }
        """;

    [WindowFact]
    public void The_transition_blends_in_the_second_camera_and_the_shake_flashes_white()
    {
        var shot = Run("transition", wired: true);
        // Both cubes sit at the centre of their own camera's picture, so 20 pixels either side of
        // the middle falls on a cube, and the split at half width decides which one shows.
        int cx = shot.Width / 2, cy = shot.Height / 2;

        Assert.True(IsRed(shot.At(cx - 20, cy)), $"the main camera's cube left of centre shows {shot.At(cx - 20, cy)}");
        Assert.True(IsBlue(shot.At(cx + 20, cy)), $"the second camera's cube right of centre shows {shot.At(cx + 20, cy)}");
        // Pixel rows count from the top: a fifth of the way down lies within the flash, and the
        // mirrored point four fifths down must still show the clear colour.
        var flash = shot.At(shot.Width / 4, shot.Height / 5);
        Assert.True(flash.R > 140 && flash.G > 140 && flash.B > 140, $"the flash shows {flash}");
        Assert.True(IsBackground(shot.At(shot.Width / 4, shot.Height * 4 / 5)), $"below the flash {shot.At(shot.Width / 4, shot.Height * 4 / 5)}");
    }

    [WindowFact]
    public void An_unwired_transition_passes_the_picture_through()
    {
        var shot = Run("transition-unwired", wired: false);
        int cx = shot.Width / 2, cy = shot.Height / 2;
        Assert.True(IsRed(shot.At(cx - 20, cy)), $"left of centre shows {shot.At(cx - 20, cy)}");
        Assert.True(IsRed(shot.At(cx + 20, cy)), $"right of centre shows {shot.At(cx + 20, cy)}");
    }

    // A file of its own per picture, read and deleted: test runs that share the temporary folder would otherwise
    // overwrite and delete each other's. SINKWHIRL_SCREENSHOT_DIR keeps them, by name, for a look.
    private static Screenshot Run(string name, bool wired)
    {
        string? keep = Environment.GetEnvironmentVariable("SINKWHIRL_SCREENSHOT_DIR");
        string path = Path.Combine(keep ?? Path.GetTempPath(), keep is null ? $"sinkwhirl-{name}-{Guid.NewGuid():N}.png" : name + ".png");
        try
        {
            // The screenshot object is built before the finally block deletes the file.
            return Shoot(path, wired);
        }
        finally
        {
            if (keep is null) File.Delete(path);
        }
    }

    private static Screenshot Shoot(string path, bool wired)
    {
        var host = new WindowHost(new HostOptions
        {
            FixedStep = true,
            Store = new MemoryKeyValueStore(),
            MaxFrames = 6,
            ScreenshotPath = path,
            DataDirectory = Path.GetTempPath(),
        });
        // The host returns after at most six frames, and zero means it ended normally. ShakeLater
        // acts on frame 3, which leaves frames for the flash to appear in the picture.
        Assert.Equal(0, host.Run(runtime =>
        {
            runtime.Scenes.Register("Helpers", _ => Build(wired));
            runtime.Scenes.Load("Helpers");
        }));
        Assert.True(File.Exists(path), $"No screenshot at {path}");
        return new Screenshot(path);
    }

    private static void Build(bool wired)
    {
        var background = new Color(0.1f, 0.1f, 0.12f);
        var main = Camera("Main Camera", Vector3.Zero, background);
        Cube("red cube", Vector3.Zero, new Color(0.9f, 0.1f, 0.1f));

        var transition = main.Owner.AddComponent<CameraTransition>();
        if (wired)
        {
            // The second view is set 100 units along X, so neither camera has the other's cube in
            // sight.
            var second = Camera("Second Camera", new Vector3(100f, 0f, 0f), background);
            Cube("blue cube", new Vector3(100f, 0f, 0f), new Color(0.1f, 0.2f, 0.95f));
            transition.SecondCamera = second;
            transition.material = new Material(Shader.ForImage("Split transition", SplitFragment), "Transition");

            var flash = new SceneObject("Flash").AddComponent<Billboard>();
            flash.Size = new Vector2(6f, 3f);
            flash.Transform.Position = new Vector3(-2.5f, 4f, 0f);
            // Starts inactive, so white pixels show that the shake switched it on.
            flash.Owner.SetActive(false);
            var shake = main.Owner.AddComponent<CameraShake>();
            shake.Flash = flash;
            main.Owner.AddComponent<ShakeLater>();
        }
    }

    private static Camera Camera(string name, Vector3 lookAt, Color clear)
    {
        var camera = new SceneObject(name).AddComponent<Camera>();
        camera.ClearColor = clear;
        camera.FieldOfView = 50f;
        camera.Transform.Position = lookAt + new Vector3(0f, 0f, -12f);
        camera.Transform.LookAt(lookAt);
        return camera;
    }

    private static void Cube(string name, Vector3 position, Color color)
    {
        var renderer = new SceneObject(name).AddComponent<MeshRenderer>();
        renderer.Transform.Position = position;
        renderer.Transform.LocalScale = new Vector3(3f);
        renderer.Mesh = Primitives.Cube();
        renderer.Material = new Material(Shader.Unlit) { Color = color };
    }

    /// <summary>Starts the shake once the window's first long frames have passed, as a hit in play would.</summary>
    private sealed class ShakeLater : Component
    {
        protected override void Update()
        {
            // Equality rather than "at least" starts the shake once instead of again on each later
            // frame.
            if (Sinkwhirl.Engine.Timing.Time.FrameCount != 3) return;
            GetComponent<CameraShake>()!.ShakeCamera(0.5f, 5f);
        }
    }

    /// <summary>
    /// The limits leave wide room around the colours Build sets: red 0.9 is about 230 of 255 and
    /// its other channels about 26, while the blue cube's green of 0.2 is about 51, under its limit
    /// of 120.
    /// </summary>
    private static bool IsRed(Pixel c) => c.R > 150 && c.G < 80 && c.B < 80;
    private static bool IsBlue(Pixel c) => c.B > 150 && c.R < 80 && c.G < 120;
    private static bool IsBackground(Pixel c) => c.R < 50 && c.G < 50 && c.B < 60;
}
