namespace Sinkwhirl.Engine.UI;

/// <summary>
/// Sprites by name, with an optional <see cref="Fallback"/> for names it lacks. Adding a sprite under a name
/// that is taken replaces the earlier one. Lookups are one dictionary probe.
/// </summary>
public sealed class SpriteAtlas
{
    private readonly Dictionary<string, Sprite> m_sprites = new(StringComparer.Ordinal);

    public SpriteAtlas(string name)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Name = name;
    }

    public string Name { get; }

    public int Count => m_sprites.Count;

    /// <summary>What <see cref="Get"/> returns for a name the atlas does not hold.</summary>
    public Sprite? Fallback { get; set; }

    public void Add(Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(sprite);
        m_sprites[sprite.Name] = sprite;
    }

    public void Add(string name, Sprite sprite)
    {
        ArgumentNullException.ThrowIfNull(name);
        ArgumentNullException.ThrowIfNull(sprite);
        m_sprites[name] = sprite;
    }

    public bool Contains(string name) => m_sprites.ContainsKey(name);

    public bool TryGet(string name, out Sprite sprite) => m_sprites.TryGetValue(name, out sprite!);

    /// <summary>The sprite of that name, else <see cref="Fallback"/> (null when there is none).</summary>
    public Sprite? Get(string name) => m_sprites.TryGetValue(name, out var sprite) ? sprite : Fallback;

    public override string ToString() => $"SpriteAtlas '{Name}' ({Count})";
}
