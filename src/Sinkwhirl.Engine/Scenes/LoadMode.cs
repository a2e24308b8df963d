namespace Sinkwhirl.Engine.Scenes;

public enum LoadMode
{
    /// <summary>Replaces every loaded scene; only objects kept alive stay.</summary>
    Single,

    /// <summary>Adds the scene beside those already loaded.</summary>
    Additive,
}
