/*
 * Fulfils the notice contract with empty virtual methods that subclasses can override. The
 * constructor does not keep the notice it receives, so an override of Show needs its own
 * reference.
 */
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>Shows the locked-slot notice beside the pressed slot. Inert here.</summary>
public class EndlessOfferNotificationTextHandler : IEndlessOfferNotificationTextHandler
{
    private bool _isShowingNotiLockedBtn;
    private Sequence? _sequence;

    public EndlessOfferNotificationTextHandler(UIRectCvgComponent notiWhenClickLockedBtn) { }

    public virtual void Show(RectTransform packElement) { }
    public virtual void Reset() { }
}
