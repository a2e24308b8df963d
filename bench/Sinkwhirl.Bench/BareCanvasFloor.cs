/*
 * Turns the visible graphics of the canvases into a flat list of raylib calls and replays it on
 * demand. Capture walks the canvases in draw order and works out positions, colours, fonts and
 * textures once; Draw only runs the stored calls, so later changes to the canvases do not show.
 * List order is paint order. All of this needs an open raylib window, and Unload comes last
 * because the stored calls use the fonts and textures it frees.
 */
using System.Numerics;
using Raylib_cs;
using Sinkwhirl.Engine.UI;
using Color = Sinkwhirl.Engine.Color;
using Image = Sinkwhirl.Engine.UI.Image;

namespace Sinkwhirl.Bench;

/// <summary>
/// The floor of the canvases: their visible graphics as a bare raylib program would draw them, one raylib call each
/// (rounded rectangles, ellipses, textured quads, text), taken from the canvases as they stand.
/// </summary>
public sealed class BareCanvasFloor(float screenHeight)
{
    private readonly List<Action> m_calls = [];
    private readonly Dictionary<(string?, int), Font> m_fonts = [];
    private readonly Dictionary<SpriteTexture, Texture2D> m_textures = [];

    public int Count => m_calls.Count;

    public static BareCanvasFloor Capture(UISystem ui, float screenHeight)
    {
        var scene = new BareCanvasFloor(screenHeight);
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
        // An inactive object hides its whole subtree, because the walk returns before it reaches
        // the children.
        if (!node.Owner.ActiveSelf) return;
        if (node.Group is { IsActiveAndEnabled: true } group)
        {
            // Group alphas multiply on the way down: 0.5 inside 0.5 gives 0.25. A disabled group
            // leaves the inherited value unchanged.
            alpha *= group.Alpha;
            if (alpha <= 0f) return;
        }
        // A parent is added before its children, so they paint over it.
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
        // Top left corner in raylib's space, where y grows downwards while the canvas has y
        // growing upwards. That is why YMax goes in and the result is taken from the screen
        // height: YMax 50, M22 1 and M42 480 on a 960 high screen give 960 - 530 = 430.
        var a = new Vector2(rect.X * m.M11 + rect.Y * m.M21 + m.M41, screenHeight - (rect.X * m.M12 + rect.YMax * m.M22 + m.M42));
        float scale = new Vector2(m.M11, m.M12).Length();
        var screen = new Rectangle(a.X, a.Y, rect.Width * scale, rect.Height * scale);
        var tint = ToRaylib(color);
        switch (graphic)
        {
            // A sprite takes precedence over the shape, so this case has to stay ahead of the
            // shape cases.
            case Image { Sprite: { } sprite } image:
                var texture = TextureOf(sprite.Texture);
                var region = sprite.Region;
                // The region is measured from the bottom and raylib's source from the top: rows 0
                // to 16 of a 64 high texture start at 48.
                var source = new Rectangle(region.X, sprite.Texture.Height - region.YMax, region.Width, region.Height);
                m_calls.Add(() => Raylib.DrawTexturePro(texture, source, screen, Vector2.Zero, 0f, tint));
                break;
            case Image { Shape: ImageShape.Circle }:
                var centre = new Vector2(screen.X + screen.Width / 2f, screen.Y + screen.Height / 2f);
                m_calls.Add(() => Raylib.DrawEllipse((int)centre.X, (int)centre.Y, screen.Width / 2f, screen.Height / 2f, tint));
                break;
            case Image { Shape: ImageShape.RoundedRectangle } rounded:
                // raylib wants the corner as a fraction of half the shorter side: radius 20 on
                // 1000 x 320 gives 40 / 320 = 0.125. Both values are unscaled, so the scale
                // cancels out; the inner Max prevents division by zero.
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
        // The pixels stay pinned only for the upload, after which the texture has its own copy.
        // The image is not unloaded, since its data belongs to the managed array.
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
