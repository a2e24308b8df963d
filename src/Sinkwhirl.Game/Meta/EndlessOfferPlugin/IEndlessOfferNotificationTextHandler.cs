using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.EndlessOfferPlugin;

/// <summary>The notice shown when a locked slot is pressed.</summary>
public interface IEndlessOfferNotificationTextHandler
{
    void Show(RectTransform packElement);
    void Reset();
}
