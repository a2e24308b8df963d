using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The template's bounce of a pressed item. Inert here.</summary>
public class BounceEffect : Component
{
    public float scale;
    public float duration;
}
