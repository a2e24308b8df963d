using Sinkwhirl.Content.Data;
using Sinkwhirl.Content.Scenes;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Game.Gameplay;

namespace Sinkwhirl.Content;

/// <summary>
/// Everything the game is made of: the settings, the level database and the scenes built from them.
/// <see cref="Load"/> reads and checks every data file before the game starts.
/// </summary>
public sealed class GameContent
{
    /// <summary>The scene the game starts in; it holds the objects that live for the whole run.</summary>
    public const string FirstScene = "Boot";
    public const string HomeScene = "Home";
    public const string GameScene = "Game";

    private GameContent(GameSettings settings, LevelDatabase levels, HoleSizeUpgrade holeStages)
    {
        Settings = settings;
        Levels = levels;
        Settings.Sinkwhirl.levelDatabase = levels;
        HoleStages = holeStages;
        Upgrades = new UpgradesDatabase([holeStages]);
        TileRules = GroundTiles.BuildRules();
        Settings.Sinkwhirl.groundGenerator = GroundTiles.GeneratorTemplate();
    }

    public GameSettings Settings { get; }
    public LevelDatabase Levels { get; }

    /// <summary>The hole's size stages.</summary>
    public HoleSizeUpgrade HoleStages { get; }

    /// <summary>The stage tables the level scene's registry holds.</summary>
    public UpgradesDatabase Upgrades { get; }

    /// <summary>Which tile shows each combination of land and sea corners.</summary>
    public TilePatternRules TileRules { get; }

    /// <summary>Reads the data files from <paramref name="dataDirectory"/>; a bad file throws <see cref="DataFileException"/>.</summary>
    public static GameContent Load(string? dataDirectory = null)
    {
        string directory = dataDirectory ?? LevelDatabaseLoader.ShippedDirectory;
        var settings = SettingsLoader.Load(directory);
        var levels = LevelDatabaseLoader.Load(directory, new PropTemplateRegistry());
        var holeStages = HoleStagesLoader.Load(directory);
        return new GameContent(settings, levels, holeStages);
    }

    public void RegisterScenes(SceneManager scenes)
    {
        scenes.Register(FirstScene, scene => BootScene.Build(this));
        scenes.Register(HomeScene, static _ => Scenes.HomeScene.Build());
        scenes.Register(GameScene, _ => Scenes.GameScene.Build(this));
    }
}
