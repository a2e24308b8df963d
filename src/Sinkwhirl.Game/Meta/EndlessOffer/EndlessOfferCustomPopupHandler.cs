using Sinkwhirl.Game.Meta.EndlessOfferPlugin;

namespace Sinkwhirl.Game.Meta.EndlessOffer;

/// <summary>The game's way of showing and hiding the endless offer popup. Inert here.</summary>
public class EndlessOfferCustomPopupHandler : EndlessOfferPopupHandler
{
    public EndlessOfferCustomPopupHandler(UIRectCvgComponent blackBackground, UIRectCvgComponent background) : base(blackBackground, background) { }

    public override void Show(Action? openEndlessOfferPopupCallback, Action? handleShowEndlessOfferCallback) { }
    public override void Hide(Action? closeEndlessOfferPopupCallBack, Action<bool>? blockTouchCallback, Action? resetNotiCallback) { }
}
