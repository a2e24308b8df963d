using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>Sets a horizontal layout's spacing from its children. Inert here.</summary>
public class HorizontalLayoutAutoSpacing : Component
{
    public HorizontalLayoutGroup? layout;
    public float minSpacing;
    public float maxSpacing;
}
