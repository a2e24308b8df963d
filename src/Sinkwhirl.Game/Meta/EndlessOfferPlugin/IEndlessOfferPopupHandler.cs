namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>How the endless offer popup shows and hides over its slider.</summary>
public interface IEndlessOfferPopupHandler
{
    void UpdateCurrentSlider(PackSlider slider);
    void Show(Action? openEndlessOfferPopupCallback, Action? handleShowEndlessOfferCallback);
    void Hide(Action? closeEndlessOfferPopupCallBack, Action<bool>? blockTouchCallback, Action? resetNotiCallback);
}
