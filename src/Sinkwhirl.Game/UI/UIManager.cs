namespace Sinkwhirl.Game.UI;

/// <summary>The registry of run-time screens and their stack.</summary>
public sealed class UIManager
{
    public void Init() { }
}
