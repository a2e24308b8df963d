/*
 * Sets up the first scene from the loaded content. The texts go in first, then the SGame root gets
 * its settings and screen templates, and after it come the ad objects, services, launch screen and
 * icon baker.
 */
using Sinkwhirl.Content.UI;
using Sinkwhirl.Content.Props;
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The first scene: the application root, the services that live for the whole run, and the launch screen.</summary>
internal static class BootScene
{
    public static void Build(GameContent content)
    {
        EngineRuntime.Current.Localization.Use(content.Texts);
        var root = new SceneObject("SGame").AddComponent<SGame>();
        root.sinkwhirl = content.Settings.Sinkwhirl;
        root.saveManager = content.Settings.SaveManager;
        root.config = content.Settings.AppConfig;
        root.ui = new UIManager { UIScreenPrefabs = { LoadingScreenTemplate.Entry, RateScreenTemplate.Entry } };

        // AdObjects gives the one asset that Apply returns to both the consent holder and the
        // facade, and takes the banner's wait time and strip height from it.
        AdObjects.Build(content.Ads.Apply(content.Services.ThirdPart));
        new SceneObject("GameSceneManager").AddComponent<GameSceneManager>();
        new SceneObject("InitializeVeltroServices").AddComponent<InitializeVeltroServices>();
        root.ObjsDontDestroy = ServiceObjects.Build(content.Services, content.RemoteConfig);
        LaunchScreenLayout.Build();

        var icons = new SceneObject("PropIconBaker").AddComponent<PropIconBaker>();
        (icons.Atlas, icons.Props, icons.Catalogue) = (content.PropIcons, content.Levels.Props, content.PropCatalogue);
    }
}
