namespace Sinkwhirl.Engine.UI;

/// <summary>A named region of a <see cref="SpriteTexture"/>, in pixels from the texture's top-left corner.</summary>
public sealed class Sprite
{
    public Sprite(string name, SpriteTexture texture, UIRect? region = null)
    {
        ArgumentException.ThrowIfNullOrWhiteSpace(name);
        Texture = texture ?? throw new ArgumentNullException(nameof(texture));
        var r = region ?? new UIRect(0, 0, texture.Width, texture.Height);
        if (r.Width <= 0 || r.Height <= 0 || r.X < 0 || r.Y < 0 || r.XMax > texture.Width || r.YMax > texture.Height)
            throw new ArgumentOutOfRangeException(nameof(region), r, $"Sprite '{name}': the region must be non-empty and inside {texture}.");
        Name = name;
        Region = r;
    }

    public string Name { get; }
    public SpriteTexture Texture { get; }
    public UIRect Region { get; }

    /// <summary>Width over height.</summary>
    public float Aspect => Region.Width / Region.Height;

    /// <summary>A sprite covering the whole of a new generated texture of the same name.</summary>
    public static Sprite Generate(string name, int width, int height, Func<int, int, Color> pixel) =>
        new(name, SpriteTexture.Generate(name, width, height, pixel));

    public override string ToString() => $"Sprite '{Name}'";
}
