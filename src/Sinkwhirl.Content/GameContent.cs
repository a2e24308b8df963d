using Sinkwhirl.Content.Data;
using Sinkwhirl.Content.Props;
using Sinkwhirl.Content.Scenes;
using Sinkwhirl.Content.UI;
using Sinkwhirl.Content.Tiles;
using Sinkwhirl.Engine.Localization;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Sdk.Desktop;

namespace Sinkwhirl.Content;

/// <summary>
/// Everything the game is made of: the settings, the level database and the scenes built from them.
/// <see cref="Load"/> reads and checks every data file, once, before the game starts, so that a bad one stops the
/// start with one line naming the file and the field instead of failing inside a scene; nothing else reads them (the
/// scenes take what they need from here) and no static initializer does.
/// </summary>
public sealed class GameContent
{
    /// <summary>The game's name: the window's title, the data folder's name, the title on the launch and loading screens.</summary>
    public const string Name = "Sinkwhirl";

    /// <summary>The scene the game starts in; it holds the objects that live for the whole run.</summary>
    public const string FirstScene = "Boot";
    public const string HomeScene = "Home";
    public const string GameScene = "Game";

    private GameContent(GameSettings settings, LevelDatabase levels, PropCatalogue props, HoleSizeUpgrade holeStages,
        ServiceSettings services, AdSettings ads, LocalizationTable texts, RemoteConfigServer remoteConfig)
    {
        Texts = texts;
        Settings = settings;
        Services = services;
        Ads = ads;
        RemoteConfig = remoteConfig;
        Levels = levels;
        Settings.Sinkwhirl.levelDatabase = levels;
        PropCatalogue = props;
        PropIcons = Props.PropIcons.CreatePlain(levels.Props, props);
        Settings.Sinkwhirl.propIcons.source = PropIcons;
        HoleStages = holeStages;
        Upgrades = new UpgradesDatabase([holeStages]);
        Settings.Sinkwhirl.groundGenerator = GroundTiles.GeneratorTemplate(Tiles.CellSize);
    }

    public GameSettings Settings { get; }

    /// <summary>The analytics settings, the sound table's volumes and the notification texts.</summary>
    public ServiceSettings Services { get; }

    /// <summary>The mediation credentials and ad units.</summary>
    public AdSettings Ads { get; }

    public LevelDatabase Levels { get; }

    /// <summary>The folder the data files were read from.</summary>
    public string DataDirectory { get; private init; } = LevelDatabaseLoader.ShippedDirectory;

    /// <summary>The prop kinds, their models and templates.</summary>
    public PropCatalogue PropCatalogue { get; }

    /// <summary>The prop icons by "{uniqueID}_SDF": plain at load, baked from the models once a window is up.</summary>
    public SpriteAtlas PropIcons { get; }

    /// <summary>The ground tiles, their rules, the sea and the one ground material.</summary>
    public TileSet Tiles { get; } = new();

    /// <summary>The game's texts by language; the boot scene takes them into use.</summary>
    public LocalizationTable Texts { get; }

    /// <summary>The hole's size stages.</summary>
    public HoleSizeUpgrade HoleStages { get; }

    /// <summary>The stage tables the level scene's registry holds.</summary>
    public UpgradesDatabase Upgrades { get; }

    /// <summary>The shipped remote-configuration server's values, used when the run chose no other server.</summary>
    public RemoteConfigServer RemoteConfig { get; }

    /// <summary>Which tile shows each combination of land and sea corners.</summary>
    public TilePatternRules TileRules => Tiles.Rules;

    /// <summary>
    /// Reads the data files from <paramref name="dataDirectory"/>; a bad file throws <see cref="DataFileException"/>,
    /// a bad remote-configuration file <see cref="SdkSettingsException"/>.
    /// </summary>
    public static GameContent Load(string? dataDirectory = null)
    {
        string directory = dataDirectory ?? LevelDatabaseLoader.ShippedDirectory;
        var settings = SettingsLoader.Load(directory);
        var props = new PropCatalogue();
        var templates = new PropTemplateRegistry();
        props.RegisterTemplates(templates);
        var levels = LevelDatabaseLoader.Load(directory, templates);
        var holeStages = HoleStagesLoader.Load(directory);
        var services = ServiceSettingsLoader.Load(directory);
        var ads = AdSettings.Load(directory);
        var texts = LocalizationLoader.Load(directory);
        var remoteConfig = RemoteConfigServer.Load(Path.Combine(directory, ServiceSettingsLoader.RemoteConfigFileName));
        return new GameContent(settings, levels, props, holeStages, services, ads, texts, remoteConfig) { DataDirectory = directory };
    }

    public void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(FirstScene, scene => BootScene.Build(this));
        scenes.Register(HomeScene, static _ => Scenes.HomeScene.Build());
        scenes.Register(GameScene, _ => Scenes.GameScene.Build(this));
    }
}
