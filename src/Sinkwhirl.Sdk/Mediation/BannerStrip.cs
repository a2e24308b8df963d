using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// The banner as the desktop mediation draws it: a strip along the bottom edge of the screen, 50 dp high, scaled
/// as the game's canvases are, so it keeps its share of them at any window shape.
/// </summary>
public sealed class BannerStrip : Component
{
    /// <summary>Banner height in canvas units of a 1080-wide screen: 50 dp at three pixels per dp.</summary>
    public const float Height = 150f;

    private Label m_text = null!;

    public string PlacementId { get; private set; } = string.Empty;

    internal static BannerStrip Create()
    {
        var root = SdkWidgets.Canvas("MediationBanner", sortOrder: 9_000);
        var strip = root.Owner.AddComponent<BannerStrip>();
        var background = SdkWidgets.Box("Strip", root, Vector2.Zero, new Vector2(0, Height), Color.FromHex("#1E2A44"), ImageShape.Rectangle);
        var rect = background.RectTransform;
        rect.SetAnchors(Vector2.Zero, new Vector2(1, 0));
        rect.Pivot = new Vector2(0.5f, 0f);
        rect.AnchoredPosition = Vector2.Zero;
        background.RaycastTarget = true;
        var badge = SdkWidgets.Box("Badge", rect, Vector2.Zero, new Vector2(84, 56), Color.FromHex("#FFC93C"), radius: 12);
        badge.RectTransform.SetAnchors(new Vector2(0, 0.5f), new Vector2(0, 0.5f));
        badge.RectTransform.AnchoredPosition = new Vector2(70, 0);
        SdkWidgets.Text("Text", badge.RectTransform, "Ad", 36, Color.FromHex("#1E2A44"), bold: true);
        strip.m_text = SdkWidgets.Text("Text", rect, string.Empty, 44, Color.White, bold: true);
        strip.m_text.RectTransform.Stretch(left: 150, right: 40);
        strip.m_text.Alignment = TextAnchor.MiddleLeft;
        return strip;
    }

    internal void Present(string placementId)
    {
        PlacementId = placementId;
        m_text.Text = "Sinkwhirl Test Banner";
        Owner.SetActive(true);
    }

    internal void Hide() => Owner.SetActive(false);
}
