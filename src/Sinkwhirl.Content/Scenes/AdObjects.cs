using System.Numerics;
using Sinkwhirl.Content.Data;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;

namespace Sinkwhirl.Content.Scenes;

/// <summary>The ad objects of the first scene: the consent holder, the facade, the banner driver, the banner area and the app-open policy.</summary>
internal static class AdObjects
{
    public static void Build(ThirdPartAsset asset)
    {
        // The consent holder wakes before the facade starts, which marks its consent flow finished.
        new SceneObject("PrivacyPolicyManager").AddComponent<PrivacyPolicyManager>().ThirdPartAsset = asset;
        new SceneObject("Ads").AddComponent<Ads>().ThirdPartAsset = asset;
        new SceneObject("BannerAd").AddComponent<BannerAd>().RequireTimeout = asset.BannerWaitTime;
        new SceneObject("SplashAd").AddComponent<SplashAd>();
        BuildBannerArea(asset);
    }

    /// <summary>A canvas behind the game's UI whose strip along the bottom edge holds the banner.</summary>
    private static void BuildBannerArea(ThirdPartAsset asset)
    {
        var canvas = RectTransform.Create("BannerCanvas");
        canvas.Owner.AddComponent<Canvas>().SortOrder = -10;
        var scaler = canvas.Owner.AddComponent<CanvasScaler>();
        scaler.ReferenceResolution = new Vector2(360, 640);
        // Scaled as the game's canvases are, so the strip keeps its share of them at any window shape.
        scaler.ScreenMatchMode = ScreenMatchMode.Expand;

        var strip = RectTransform.Create("Banner", canvas);
        strip.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        strip.Pivot = new Vector2(0.5f, 0.5f);
        strip.SizeDelta = new Vector2(0, asset.BannerAreaHeight);
        var background = strip.Owner.AddComponent<Image>();
        background.Color = asset.BannerBackgroundColor;
        background.RaycastTarget = false;

        var area = canvas.Owner.AddComponent<UIBanner>();
        area.BannerCanvas = canvas.Owner;
        area.Banner = strip;
    }
}
