namespace Sinkwhirl.Engine.Device;

/// <summary>The screen as a phone game sees it: size, orientation and the safe area.</summary>
public static class Display
{
    public static int Width => EngineRuntime.Current.ScreenWidth;
    public static int Height => EngineRuntime.Current.ScreenHeight;

    /// <summary>Portrait when the screen is at least as tall as it is wide.</summary>
    public static ScreenOrientation Orientation => Height >= Width ? ScreenOrientation.Portrait : ScreenOrientation.Landscape;

    /// <summary>The part of the screen free of notches and rounded corners: the whole screen on the desktop.</summary>
    public static ScreenRect SafeArea => EngineRuntime.Current.Device.SafeArea ?? new ScreenRect(0f, 0f, Width, Height);
}
