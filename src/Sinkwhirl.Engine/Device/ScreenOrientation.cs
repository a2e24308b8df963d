namespace Sinkwhirl.Engine.Device;

public enum ScreenOrientation
{
    Portrait,
    Landscape,
}
