namespace Sinkwhirl.Game.UI;

/// <summary>The registry of run-time screens and their stack.</summary>
public sealed class UIManager
{
    public void Init() { }

    /// <summary>Makes the loading screen from its template; null when there is none.</summary>
    public UILoadingScreen? ShowLoadingScreen() => null;
}
