using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SkinStore;

/// <summary>The store's tabs.</summary>
public enum SkinTab
{
    Skins = 0,
}
