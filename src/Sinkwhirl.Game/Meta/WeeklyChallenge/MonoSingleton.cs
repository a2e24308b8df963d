using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.WeeklyChallenge;

/// <summary>The weekly challenge's own singleton base: its instance is always none and setting it does nothing.</summary>
public class MonoSingleton<T> : Component where T : Component
{
    protected static T? s_instance;

    public static T? instance { get => null; set { } }
    public static T? I => null;
}
