using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.TavrelLibs;

/// <summary>A list of graphics. The constructor keeps nothing.</summary>
public struct CustomList
{
    public Graphic[]? list;

    public CustomList(Graphic[] list)
    {
        this.list = null;
    }
}
