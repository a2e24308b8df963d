using Sinkwhirl.Content.UI;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Meta.CrazyDealPlugin;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;
using Sinkwhirl.Game.Meta.LuckyPickPlugin;
using Sinkwhirl.Game.Meta.Offers;
using Sinkwhirl.Game.Meta.WeeklyChallenge.Components;
using WeeklyPopup = Sinkwhirl.Game.Meta.WeeklyChallenge.Components.GamePopup;

namespace Sinkwhirl.Content.Scenes;

/// <summary>
/// The meta layer's objects in the home scene: the weekly challenge's manager with its four popups, and the roots of
/// the lucky pick, crazy deal and endless offer with their managers beneath them. Each manager and root switches
/// itself off when it starts, before anything is drawn, so none of them ever shows.
/// </summary>
internal static class MetaObjects
{
    // Over the level popups, under the level intro.
    private const int WeeklyPopupOrder = 30;

    public static void Build()
    {
        var weekly = new SceneObject("WeeklyChallengeManager").AddComponent<WeeklyChallengeManager>();
        weekly.popupWeeklyNotification = Popup<StateWeeklyNotification>("PopupWeeklyNotification", WeeklyPopupOrder);
        weekly.popupWeeklyOffer = Popup<StateWeeklyOffer>("PopupWeeklyOffer", WeeklyPopupOrder + 1);
        weekly.popupOpenWeeklyOffer = Popup<StateOpenWeeklyOffer>("PopupOpenWeeklyOffer", WeeklyPopupOrder + 2);
        weekly.popupWeeklyChallenge = Popup<StateWeeklyChallenge>("PopupWeeklyChallenge", WeeklyPopupOrder + 3);

        Offer<LuckyPickSyncToMain, LuckyPickManager>("LuckyPick");
        Offer<CrazyDealSyncToMain, CrazyDealManager>("CrazyDeal");
        Offer<EndlessOfferSyncToMain, EndlessOfferManager>("EndlessOffer");
    }

    // A popup on a screen canvas of its own: a dimmed background and a panel, as its base describes.
    private static T Popup<T>(string name, int sortOrder) where T : WeeklyPopup, new()
    {
        var root = UiKit.ScreenCanvas(name, sortOrder);
        var popup = root.Owner.AddComponent<T>();
        popup.canvasGroup = root.Owner.AddComponent<CanvasGroup>();
        var background = UiKit.Fill("Background", root).Owner.AddComponent<Image>();
        background.Sprite = IconSprites.Dim;
        popup.background = background;
        popup.moveablePanel = UiKit.Rect("Panel", root, System.Numerics.Vector2.Zero, UiKit.ReferenceResolution);
        return popup;
    }

    private static void Offer<TRoot, TManager>(string name) where TRoot : Component, new() where TManager : Component, new()
    {
        var root = new SceneObject(name).AddComponent<TRoot>();
        var manager = new SceneObject(typeof(TManager).Name);
        manager.Transform.SetParent(root.Transform);
        manager.AddComponent<TManager>();
    }
}
