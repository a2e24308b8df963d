using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>The support library's own singleton base. Nothing derives from it, and its instance is always none.</summary>
public class Singleton<T> : Component where T : Component
{
    public static T? instance;

    public static T? Instance => null;
    public static bool Exists => false;

    public void Reset() { }
}
