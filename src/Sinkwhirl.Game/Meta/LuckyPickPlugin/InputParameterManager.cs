/*
 * Answers requests for places and buttons with null, whatever its fields hold.
 */
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Engine;

namespace Sinkwhirl.Game.Meta.LuckyPickPlugin;

/// <summary>Places the lucky pick's home button and banners. Inert here.</summary>
public class InputParameterManager : Component
{
    public Template? homeButtonTemplate;
    public RectTransform? homeButtonPosition;
    public RectTransform[]? bannerPositions;
    public string? eventType;

    /// <summary>
    /// Does not read the eventType field, so a value assigned there is not seen through this
    /// property.
    /// </summary>
    public string? EventType => null;

    public RectTransform? GetBannerPosition() => null;
    public void SetActiveEventBtnRect(bool isActive) { }
    public SceneObject? SpawnLuckyPickBtn() => null;
}
