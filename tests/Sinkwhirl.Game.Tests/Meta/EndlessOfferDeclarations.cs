/*
 * Pins the types the game adds on top of the endless offer plugin, and which base methods two of
 * them replace. The inherited theories check the rows of Types, while the test below uses
 * reflection directly. There is no Enums property, so the base must stay TypeDeclarationTable.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Game.Meta.EndlessOffer;
using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Tests.Meta;

/// <summary>The game's own pieces of the endless offer: its overrides of the module and its small components.</summary>
public sealed class EndlessOfferDeclarations : TypeDeclarationTable
{
    /// <summary>
    /// The base column ties each custom class to the plugin class it extends; the remaining rows
    /// are plain components.
    /// </summary>
    public static TheoryData<Declared> Types => new()
    {
        new(typeof(EndlessOfferCustomFxSliderHandler), typeof(FxSliderHandler), "FxCloseSlider FxOpenSlider"),
        new(typeof(EndlessOfferCustomNotificationTextHandler), typeof(EndlessOfferNotificationTextHandler), "Show Reset"),
        new(typeof(EndlessOfferCustomPopupHandler), typeof(EndlessOfferPopupHandler), "UpdateCurrentSlider Show Hide"),
        new(typeof(EndlessOfferCustomItemInChest), typeof(ItemInChest), "SetData"),
        new(typeof(EndlessOfferCustomLockerDropAnimation), typeof(LockerDropAnimation), "Play UpdateLockerSize"),
        new(typeof(EndlessOfferCustomMultiItemPnl), typeof(MultiItemPnl), "_threeRewardPositions _twoRewardPositions _threeRewardScale _twoRewardScale SetData SetActivePnl ResetUI"),
        new(typeof(EndlessOfferButtonClickObserver), typeof(Component), "OnClick"),
        new(typeof(EndlessOfferCustomTimeFormat), typeof(Component), "OnUpdateTimer ConvertTimer"),
        new(typeof(EndlessOfferUnlockEffect), typeof(Component), "OnPlayEffectUnlockPack"),
    };

    [Fact]
    public void The_game_popup_handler_overrides_showing_and_hiding_only()
    {
        // DeclaredOnly drops inherited methods, so a method appears only if the class itself
        // declares it. Public property accessors would be counted too.
        const System.Reflection.BindingFlags own = System.Reflection.BindingFlags.Public | System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.DeclaredOnly;
        // Sorted because reflection promises no order. UpdateCurrentSlider, though in this type's
        // row above, must not appear here.
        Assert.Equal(["Hide", "Show"], typeof(EndlessOfferCustomPopupHandler).GetMethods(own).Select(m => m.Name).Order());
        // SetActivePnl and ResetUI must likewise be absent. A single name needs no sorting.
        Assert.Equal(["SetData"], typeof(EndlessOfferCustomMultiItemPnl).GetMethods(own).Select(m => m.Name));
    }
}
