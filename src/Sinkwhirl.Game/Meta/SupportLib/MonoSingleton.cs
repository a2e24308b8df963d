using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>The support library's own singleton base. Nothing derives from it, and its instance is always none.</summary>
public class MonoSingleton<T> : Component where T : Component
{
    protected static T? s_instance;

    public static T? instance { get => null; set { } }
    public static T? I => null;
}
