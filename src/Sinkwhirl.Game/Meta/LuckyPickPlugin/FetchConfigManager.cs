namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>Would fetch the lucky pick's configuration. Inert here.</summary>
public class FetchConfigManager : Singleton<FetchConfigManager>
{
    public InputParameterManager? inputParameterManager;

    private LuckyPickEventConfig[]? _configList;

    public LuckyPickEventConfig? LuckyPickEventConfig { get; set; }

    public void FetchEventConfig() { }
}
