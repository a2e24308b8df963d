using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Meta.CrazyDealPlugin;

/// <summary>Places the crazy deal's home button and banners. Inert here; no remote value is read under its key.</summary>
public class CrazyDealInputManager : Singleton<CrazyDealInputManager>
{
    public Template? homeButtonTemplate;
    public RectTransform? homeButtonPosition;
    public RectTransform[]? bannerPositions;

    /// <summary>The remote-configuration key of the deal design.</summary>
    public string? levelDesignFirebaseConfigName;

    public string? LevelDesignConfigName => null;

    public RectTransform? GetBannerPosition() => null;
    public SceneObject? SpawnCrazyDealBtn() => null;
    public void SetActiveEventBtnRect(bool isActive) { }
}
