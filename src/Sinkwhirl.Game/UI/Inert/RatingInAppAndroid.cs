using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.UI.Inert;

/// <summary>An in-app review request through the store's review service. Inert here.</summary>
public class RatingInAppAndroid : Component
{
    public void RequestReview() { }
}
