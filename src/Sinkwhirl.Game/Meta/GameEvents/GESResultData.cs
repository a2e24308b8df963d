using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>A finished level's result as handed to the events: its difficulty and multiplier.</summary>
public class GESResultData
{
    private const string Key = "GESResultData";

    public LevelType LevelType { get; set; }
    public int MultiplyCount { get; set; }

    /// <summary>Would put the result into the parameter map under its key; the map is left as it is.</summary>
    public static void AddToParameters(Dictionary<string, object> parameters, GESResultData data) { }

    /// <summary>Would take the result out of the parameter map; none here.</summary>
    public static GESResultData? GetFromParameters(Dictionary<string, object> parameters) => null;
}
