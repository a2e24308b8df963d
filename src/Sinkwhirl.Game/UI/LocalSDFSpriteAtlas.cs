using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The prop icons by name. A lookup appends "_SDF" to the name it is given (props are looked up by their id, so
/// an icon is named by its prop's id followed by "_SDF") and falls back to <see cref="fallbackSprite"/>.
/// </summary>
public sealed class LocalSDFSpriteAtlas
{
    public const string Suffix = "_SDF";

    public List<Sprite?> sprites = [];
    public Sprite? fallbackSprite;

    /// <summary>An atlas to look icons up in directly, instead of the listed sprites; icons baked into it later show at once.</summary>
    public SpriteAtlas? source;

    // Built once by Initialize; of two icons with one name the later wins.
    private SpriteAtlas? m_byName;

    public void Initialize()
    {
        if (source is not null)
        {
            m_byName = source;
            return;
        }
        var atlas = new SpriteAtlas("PropIcons") { Fallback = fallbackSprite };
        foreach (var sprite in sprites)
            if (sprite is not null) atlas.Add(sprite);
        m_byName = atlas;
    }

    /// <summary>The icon named <paramref name="spriteName"/> + "_SDF", else the fallback; null when there is neither.</summary>
    public Sprite? GetSprite(string spriteName)
    {
        if (m_byName is null) throw new InvalidOperationException("The prop-icon atlas is read before its Initialize.");
        return m_byName.Get(spriteName + Suffix);
    }
}
