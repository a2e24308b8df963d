namespace Sinkwhirl.Game.Foundation;

/// <summary>A plain-object singleton: <see cref="Create"/> builds the one instance, <see cref="Instance"/> returns it.</summary>
public static class Singleton<T> where T : class
{
    private static T? _instance;

    /// <summary>Builds a new instance through the parameterless constructor (public or not), replacing any earlier one.</summary>
    public static void Create() => _instance = (T)Activator.CreateInstance(typeof(T), nonPublic: true)!;

    /// <summary>The stored instance, or null before <see cref="Create"/>; never creates one.</summary>
    public static T? Instance => _instance;

    public static void Destroy() => _instance = null;
}
