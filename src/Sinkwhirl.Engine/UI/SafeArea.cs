namespace Sinkwhirl.Engine.UI;

/// <summary>The running game's safe area: see <see cref="UISystem.SafeArea"/>.</summary>
public static class SafeArea
{
    /// <summary>The safe area in screen pixels, origin at the lower left; the whole window on the desktop.</summary>
    public static UIRect Rect => EngineRuntime.Current.UI.SafeArea;
}
