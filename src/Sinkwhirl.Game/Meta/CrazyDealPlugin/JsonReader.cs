namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Would read the crazy deal's deals and conditions from its text assets. Reads nothing here.</summary>
public class JsonReader : Singleton<JsonReader>
{
    public DealDetailListDto? DealDetailList { get; set; }
    public DealConditionDto? DealConditionList { get; set; }

    public void Init() { }
    public void ReadJsonFromFile() { }
}
