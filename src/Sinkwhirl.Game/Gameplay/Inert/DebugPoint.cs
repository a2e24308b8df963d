using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Gameplay.Inert;

/// <summary>Shows the four corner rules of a ground point while debugging. Inert here.</summary>
public class DebugPoint : Component
{
    public string? TopLeftRule;
    public string? TopRightRule;
    public string? BottomLeftRule;
    public string? BottomRightRule;

    public void SetValue(string? topLeft, string? topRight, string? bottomLeft, string? bottomRight) { }
}
