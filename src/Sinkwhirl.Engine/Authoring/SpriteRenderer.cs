using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Engine.Authoring;

/// <summary>A sprite placed in the world, as the editor describes it; held as data and not drawn.</summary>
public sealed class SpriteRenderer : Component
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;
}
