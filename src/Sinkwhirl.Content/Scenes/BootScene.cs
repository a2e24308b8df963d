using Sinkwhirl.Content.Props;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Services;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The first scene: the application root and the services that live for the whole run.</summary>
internal static class BootScene
{
    public static void Build(GameContent content)
    {
        var root = new SceneObject("SGame").AddComponent<SGame>();
        root.sinkwhirl = content.Settings.Sinkwhirl;
        root.saveManager = content.Settings.SaveManager;
        root.config = content.Settings.AppConfig;
        root.ui = new UIManager();

        new SceneObject("Ads").AddComponent<Ads>();
        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        new SceneObject("AudioManager").AddComponent<AudioManager>();
        new SceneObject("MusicController").AddComponent<MusicController>();

        var icons = new SceneObject("PropIconBaker").AddComponent<PropIconBaker>();
        (icons.Atlas, icons.Props, icons.Catalogue) = (content.PropIcons, content.Levels.Props, content.PropCatalogue);
    }
}
