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

    /// <summary>Icon name to its index in <see cref="sprites"/>, built by <see cref="Initialize"/>; of two icons with one name the later wins.</summary>
    public Dictionary<string, int>? nameToIndex;

    public void Initialize()
    {
        nameToIndex = new Dictionary<string, int>(sprites.Count);
        for (int i = 0; i < sprites.Count; i++)
            if (sprites[i] is { } sprite) nameToIndex[sprite.Name] = i;
    }

    /// <summary>The icon named <paramref name="spriteName"/> + "_SDF", else the fallback; null when there is neither.</summary>
    public Sprite? GetSprite(string spriteName)
    {
        if (nameToIndex is null) throw new InvalidOperationException("The prop-icon atlas is read before its Initialize.");
        string name = spriteName + Suffix;
        if (source is not null) return source.TryGet(name, out var baked) ? baked : source.Fallback ?? fallbackSprite;
        return nameToIndex.TryGetValue(name, out int index) ? sprites[index] : fallbackSprite;
    }
}
