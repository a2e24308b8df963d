namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Would fetch the crazy deal's conditions. Inert here.</summary>
public class FetchConfigManager : Singleton<FetchConfigManager>
{
    public DealConditionDto? DealConditionList { get; set; }

    public void FetchData() { }
}
