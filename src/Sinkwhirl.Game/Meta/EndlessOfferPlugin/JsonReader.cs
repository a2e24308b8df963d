using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Would read the endless offer's configuration from its text asset. Reads nothing here.</summary>
public class JsonReader : Singleton<JsonReader>
{
    public TextAsset? eventConfigFile;

    public EndlessOfferEventConfig? EndlessOfferEventConfig { get; set; }

    public void Init() { }
    public void ReadJsonFromFile() { }
}
