using Sinkwhirl.Engine.Scenes;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The game's scenes: the first scene with the long-lived objects, the home scene and the level scene.</summary>
public static class SceneCatalog
{
    /// <summary>The scene the game starts in; it holds the objects that live for the whole run.</summary>
    public const string First = "Boot";
    public const string Home = "Home";
    public const string Game = "Game";

    public static void Register(SceneManager scenes)
    {
        scenes.Register(First, static _ => { });
        scenes.Register(Home, static _ => { });
        scenes.Register(Game, static _ => { });
    }
}
