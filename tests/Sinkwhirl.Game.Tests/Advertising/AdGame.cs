using System.Numerics;
using Sinkwhirl.Content;
using Sinkwhirl.Engine.Scenes;
using Sinkwhirl.Engine.Storage;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Mediation;

namespace Sinkwhirl.Game.Tests.Advertising;

using AdFacade = Sinkwhirl.Game.Ads.Ads;

/// <summary>The real game booted headless over the desktop mediation, with quick loads and a short overlay.</summary>
public sealed class AdGame : IDisposable
{
    public AdGame(int levelNum = 1)
    {
        Game = new BootedGame(levelNum != 1 ? BootedGame.StoreAtLevel(levelNum) : new MemoryKeyValueStore()).WithoutLaunchScreen();
        Sdk = MediationSdk.Instance;
        Sdk.Settings.LoadDelaySeconds = 0.1f;
        Sdk.Settings.OverlaySeconds = 1f;
    }

    public BootedGame Game { get; }

    public MediationSdk Sdk { get; }

    public static AdFacade Ads => AdFacade.Instance!;

    public void Step(int frames = 1) => Game.Step(frames);

    public bool StepUntil(Func<bool> condition, int maxFrames) => Game.Host.StepUntil(condition, maxFrames);

    /// <summary>Loads the home scene, whose starter starts the level, and runs until play begins.</summary>
    public void PlayLevel()
    {
        Game.Step();
        Game.Runtime.Scenes.Load(GameContent.HomeScene, LoadMode.Single);
        Assert.True(StepUntil(() => Game.Runtime.Scenes.GetSceneByName(GameContent.GameScene) is not null && FirstLevel.IsPlaying(), 600), "play begins");
    }

    /// <summary>Runs until every placement of the mediation has an ad loaded.</summary>
    public void WaitForAds() => Assert.True(StepUntil(() => Ads.IsRewardedVideoReady(AdPlacement.Reward_TimeUp), 120), "ads load");

    /// <summary>Clicks the overlay's close button with the pointer.</summary>
    public void ClickClose()
    {
        var rect = RectTransform.Of(Sdk.ActiveOverlay!.CloseButton.Owner).WorldRect.Center;
        var point = new Vector2(rect.X, Game.Runtime.ScreenHeight - rect.Y);
        Game.Host.MovePointer(point);
        Game.Host.PressPointer(point);
        Game.Step();
        Game.Host.ReleasePointer();
        Game.Step();
    }

    public void Dispose() => Game.Dispose();
}
