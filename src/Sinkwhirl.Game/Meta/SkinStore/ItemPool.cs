using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The template's pool of store items; nothing is pooled here.</summary>
public class ItemPool
{
    public string? name;
}
