namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Would fetch the endless offer's configuration. Inert here.</summary>
public class FetchConfigManager : Singleton<FetchConfigManager>
{
    public EndlessOfferSyncIO? inputParameterManager;

    private EndlessOfferEventConfig[]? _configList;

    public EndlessOfferEventConfig? EndlessOfferEventConfig { get; set; }

    public void FetchEventConfig() { }
}
