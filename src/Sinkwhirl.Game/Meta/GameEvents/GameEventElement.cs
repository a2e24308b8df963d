using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Authoring;

namespace Sinkwhirl.Game.Meta.GameEvents;

/// <summary>Base of the framework's scene components: the asset, audio and general settings they share.</summary>
public class GameEventElement : Component
{
    [HideInEditor]
    public string? PrefabFolderPath;

    [HideInEditor]
    public string? ConfigFilesFolderPath;

    private GameEventAssetData? assetData;
    private GameEventAudioManager? audioSystem;
    private GameEventGeneralConfig? generalConfig;

    public GameEventAssetData? AssetData => null;
    public GameEventAudioManager? AudioSystem => null;
}
