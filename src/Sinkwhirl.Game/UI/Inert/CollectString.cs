using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>A list of texts.</summary>
public class CollectString : Component
{
    public static CollectString? instance;

    public List<string>? texts;
}
