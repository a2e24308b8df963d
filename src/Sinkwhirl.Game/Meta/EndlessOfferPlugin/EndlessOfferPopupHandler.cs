namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Fades the endless offer popup's backgrounds in and out around its slider. Inert here.</summary>
public class EndlessOfferPopupHandler : IEndlessOfferPopupHandler
{
    private PackSlider? _currentSlider;

    public EndlessOfferPopupHandler(UIRectCvgComponent blackBackground, UIRectCvgComponent background) { }

    public virtual void UpdateCurrentSlider(PackSlider slider) { }
    public virtual void Show(Action? openEndlessOfferPopupCallback, Action? handleShowEndlessOfferCallback) { }
    public virtual void Hide(Action? closeEndlessOfferPopupCallBack, Action<bool>? blockTouchCallback, Action? resetNotiCallback) { }
}
