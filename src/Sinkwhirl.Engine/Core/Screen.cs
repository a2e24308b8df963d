namespace Sinkwhirl.Engine;

/// <summary>The size of the game's screen in pixels, as the host last reported it.</summary>
public static class Screen
{
    public static int Width => EngineRuntime.Current.ScreenWidth;
    public static int Height => EngineRuntime.Current.ScreenHeight;
}
