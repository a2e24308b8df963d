using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.Shop;

/// <summary>Something that refreshes its data.</summary>
public interface IUpdateData
{
    void UpdateData();
}
