using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The prop icons of the goal banner and the goal cards, one per prop named by its id and "_SDF": until icons
/// are baked from the props' models, each is a glossy gem in a colour of its own. The fallback is a grey token.
/// </summary>
internal static class PropIconAtlasBuilder
{
    private const int Size = 96;

    private static readonly Lazy<Sprite> s_fallback = new(() => Gem("fallback", Color.FromHex("#B8B0C8")));

    public static Sprite Fallback => s_fallback.Value;

    public static void Fill(LocalSDFSpriteAtlas atlas, IReadOnlyList<Prop> props)
    {
        atlas.sprites.Clear();
        foreach (var prop in props)
            atlas.sprites.Add(Gem(prop.UniqueID + LocalSDFSpriteAtlas.Suffix, HueOf(prop.UniqueID)));
        atlas.fallbackSprite = Fallback;
    }

    private static Color HueOf(string id)
    {
        uint hash = 2166136261;
        foreach (char c in id) hash = (hash ^ c) * 16777619;
        float hue = (hash % 360) / 60f;
        float x = 1f - MathF.Abs(hue % 2f - 1f);
        var (r, g, b) = (int)hue switch
        {
            0 => (1f, x, 0f),
            1 => (x, 1f, 0f),
            2 => (0f, 1f, x),
            3 => (0f, x, 1f),
            4 => (x, 0f, 1f),
            _ => (1f, 0f, x),
        };
        // Soft, bright candy colours rather than pure hues.
        return new Color(0.35f + 0.6f * r, 0.35f + 0.6f * g, 0.35f + 0.6f * b, 1f);
    }

    /// <summary>A round gem: a darker rim, a face lit from the upper left, a white gloss.</summary>
    private static Sprite Gem(string name, Color color) => Sprite.Generate(name, Size, Size, (x, y) =>
    {
        float cx = x + 0.5f - Size / 2f, cy = y + 0.5f - Size / 2f;
        float d = MathF.Sqrt(cx * cx + cy * cy) / (Size / 2f);
        float edge = Math.Clamp((1f - d) * Size / 2f, 0f, 1f);
        if (edge <= 0f) return Color.White.WithAlpha(0f);
        float light = Math.Clamp(0.75f + 0.35f * (-cx - cy) / Size, 0.5f, 1.1f);
        var face = d > 0.86f ? color * 0.7f : color * light;
        float gx = cx + Size * 0.16f, gy = cy + Size * 0.18f;
        float gloss = MathF.Max(0f, 1f - MathF.Sqrt(gx * gx + gy * gy * 2.2f) / (Size * 0.16f));
        var lit = Color.Lerp(face, Color.White, gloss * 0.8f);
        return lit.WithAlpha(edge);
    });
}
