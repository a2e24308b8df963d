using System.Diagnostics;
using System.Numerics;
using Raylib_cs;
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Hosting;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using SinkwhirlAsset = Sinkwhirl.Game.Shell.Sinkwhirl;
using Color = Sinkwhirl.Engine.Color;
using Image = Sinkwhirl.Engine.UI.Image;

namespace Sinkwhirl.Bench;

/// <summary>
/// The in-play HUD drawn into a hidden window (under 'xvfb-run -a' on a machine without a display), against its
/// floor: a bare raylib program drawing the same panels, circles, sprites and text with raylib's own shape, texture
/// and text functions, one call each. The game runs headless (no 3D view), so only the canvases are drawn. Rounds of
/// floor frames and HUD frames take turns, so both see the same machine; each frame is timed from the start of the
/// drawing to the end of the buffer swap.
/// </summary>
public static class HudDrawBenchmark
{
    public static int Run(string[] args)
    {
        int rounds = args.Length > 1 && int.TryParse(args[1], out int r) ? r : 5;
        const int framesPerRound = 200;
        Raylib.SetTraceLogLevel(TraceLogLevel.Warning);
        Raylib.SetConfigFlags(ConfigFlags.HiddenWindow);
        Raylib.InitWindow(540, 960, "HUD benchmark");
        Raylib.SetTargetFPS(0);
        try
        {
            var content = GameContent.Load();
            using var host = new HeadlessHost(new HostOptions { Store = new MemoryKeyValueStore(), DataDirectory = Path.GetTempPath() });
            host.Runtime.ScreenWidth = 540;
            host.Runtime.ScreenHeight = 960;
            content.RegisterScenes(host.Runtime.Scenes);
            host.Runtime.Scenes.Load(GameContent.FirstScene);
            host.Step();
            SinkwhirlAsset.LevelNum = 1;
            host.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
            if (!host.StepUntil(() => !SGame.Sinkwhirl.IsLoading && LevelController.uiPersistent?.joystick.CanDrag == true, 1200))
                throw new InvalidOperationException("The level did not start.");
            host.Step(240);
            var ui = host.Runtime.UI;
            for (int i = 0; i < 5; i++) DrawFrame(() => ui.Drawing.RunFrame());

            var floor = FloorScene.Capture(ui);
            Console.WriteLine($"HUD of level 1 in play: {floor.Count} graphics; {rounds} rounds of {framesPerRound} frames each, median frame ms.");
            Console.WriteLine($"{"round",6} {"floor",8} {"HUD",8} {"HUD/floor",10}");
            var floorAll = new List<double>();
            var hudAll = new List<double>();
            for (int round = 1; round <= rounds; round++)
            {
                double floorMs = Median(framesPerRound, () => floor.Draw(), floorAll);
                double hudMs = Median(framesPerRound, () => ui.Drawing.RunFrame(), hudAll);
                Console.WriteLine($"{round,6} {floorMs,8:F3} {hudMs,8:F3} {hudMs / floorMs,10:F2}");
            }
            floorAll.Sort();
            hudAll.Sort();
            double f = floorAll[floorAll.Count / 2], h = hudAll[hudAll.Count / 2];
            Console.WriteLine($"{"all",6} {f,8:F3} {h,8:F3} {h / f,10:F2}");
            floor.Unload();
        }
        finally
        {
            Raylib.CloseWindow();
        }
        return 0;
    }

    private static double Median(int frames, Action draw, List<double> all)
    {
        var times = new double[frames];
        var clock = new Stopwatch();
        for (int i = 0; i < frames; i++)
        {
            clock.Restart();
            DrawFrame(draw);
            times[i] = clock.Elapsed.TotalMilliseconds;
        }
        all.AddRange(times);
        Array.Sort(times);
        return times[frames / 2];
    }

    private static void DrawFrame(Action draw)
    {
        Raylib.BeginDrawing();
        Raylib.ClearBackground(Raylib_cs.Color.SkyBlue);
        draw();
        Raylib.EndDrawing();
    }

    /// <summary>The visible graphics of the canvases as raylib calls: rounded rectangles, ellipses, textured quads and text.</summary>
    private sealed class FloorScene
    {
        private readonly List<Action> m_calls = [];
        private readonly Dictionary<(string?, int), Font> m_fonts = [];
        private readonly Dictionary<SpriteTexture, Texture2D> m_textures = [];

        public int Count => m_calls.Count;

        public static FloorScene Capture(UISystem ui)
        {
            var scene = new FloorScene();
            foreach (var canvas in ui.DrawOrder()) scene.Walk(canvas.RectTransform, 1f);
            return scene;
        }

        public void Draw()
        {
            foreach (var call in m_calls) call();
        }

        public void Unload()
        {
            foreach (var font in m_fonts.Values) Raylib.UnloadFont(font);
            foreach (var texture in m_textures.Values) Raylib.UnloadTexture(texture);
        }

        private void Walk(RectTransform node, float alpha)
        {
            if (!node.Owner.ActiveSelf) return;
            if (node.Group is { IsActiveAndEnabled: true } group)
            {
                alpha *= group.Alpha;
                if (alpha <= 0f) return;
            }
            if (node.Graphic is { IsActiveAndEnabled: true } graphic) Add(graphic, node, alpha);
            foreach (var child in node.Owner.Transform.Children)
                if (child.Owner.GetComponent<RectTransform>() is { } rect) Walk(rect, alpha);
        }

        private void Add(Graphic graphic, RectTransform node, float alpha)
        {
            var color = graphic.DrawColor(alpha);
            if (color.A <= 0f) return;
            var m = node.Transform.LocalToWorld;
            var rect = node.Rect;
            var a = new Vector2(rect.X * m.M11 + rect.Y * m.M21 + m.M41, 960f - (rect.X * m.M12 + rect.YMax * m.M22 + m.M42));
            float scale = new Vector2(m.M11, m.M12).Length();
            var screen = new Rectangle(a.X, a.Y, rect.Width * scale, rect.Height * scale);
            var tint = ToRaylib(color);
            switch (graphic)
            {
                case Image { Sprite: { } sprite } image:
                    var texture = TextureOf(sprite.Texture);
                    var region = sprite.Region;
                    var source = new Rectangle(region.X, sprite.Texture.Height - region.YMax, region.Width, region.Height);
                    m_calls.Add(() => Raylib.DrawTexturePro(texture, source, screen, Vector2.Zero, 0f, tint));
                    break;
                case Image { Shape: ImageShape.Circle }:
                    var centre = new Vector2(screen.X + screen.Width / 2f, screen.Y + screen.Height / 2f);
                    m_calls.Add(() => Raylib.DrawEllipse((int)centre.X, (int)centre.Y, screen.Width / 2f, screen.Height / 2f, tint));
                    break;
                case Image { Shape: ImageShape.RoundedRectangle } rounded:
                    float roundness = Math.Clamp(rounded.CornerRadius * 2f / MathF.Max(1f, MathF.Min(rect.Width, rect.Height)), 0f, 1f);
                    m_calls.Add(() => Raylib.DrawRectangleRounded(screen, roundness, 8, tint));
                    break;
                case Image:
                    m_calls.Add(() => Raylib.DrawRectangleRec(screen, tint));
                    break;
                case Label label when label.Text.Length > 0:
                    int pixels = Math.Max(8, (int)MathF.Round(label.FontSize * scale));
                    var font = FontOf(label.Font.Path, pixels);
                    string text = label.Text;
                    var size = Raylib.MeasureTextEx(font, text, pixels, 0f);
                    var at = new Vector2(screen.X + (screen.Width - size.X) / 2f, screen.Y + (screen.Height - size.Y) / 2f);
                    m_calls.Add(() => Raylib.DrawTextEx(font, text, at, pixels, 0f, tint));
                    break;
            }
        }

        private Font FontOf(string? path, int pixels)
        {
            if (m_fonts.TryGetValue((path, pixels), out var font)) return font;
            font = path is null ? Raylib.GetFontDefault() : Raylib.LoadFontEx(path, pixels, null, 0);
            m_fonts[(path, pixels)] = font;
            return font;
        }

        private unsafe Texture2D TextureOf(SpriteTexture sprite)
        {
            if (m_textures.TryGetValue(sprite, out var texture)) return texture;
            fixed (byte* pixels = sprite.Pixels)
            {
                var image = new Raylib_cs.Image { Data = pixels, Width = sprite.Width, Height = sprite.Height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
                texture = Raylib.LoadTextureFromImage(image);
            }
            m_textures[sprite] = texture;
            return texture;
        }

        private static Raylib_cs.Color ToRaylib(Color c) =>
            new(SpriteTexture.ToByte(c.R), SpriteTexture.ToByte(c.G), SpriteTexture.ToByte(c.B), SpriteTexture.ToByte(c.A));
    }
}
