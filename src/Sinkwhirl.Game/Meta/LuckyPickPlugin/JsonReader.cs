using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>Would read the lucky pick's levels and packs from its text assets. Reads nothing here.</summary>
public class JsonReader : Singleton<JsonReader>
{
    public TextAsset? levelListConfig;
    public TextAsset? packListConfig;

    public PackDesignListDto? PackConfigList { get; set; }
    public LuckyPickEventConfig? EventConfigList { get; set; }

    public void Init() { }
    public void ReadJsonFromFile() { }
}
