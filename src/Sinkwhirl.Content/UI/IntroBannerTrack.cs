using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// Fits the intro banner's way in and out to the screen: between intros it sets the banner to start just above the
/// top edge and to end just leaving the bottom one, so that while the black cover is up some of the banner is always
/// in sight and no frame of the intro is plain black, however tall the canvas has grown with the window.
/// </summary>
internal sealed class IntroBannerTrack : Component
{
    public TransitionLoadingController? intro;
    public RectTransform? canvas;

    /// <summary>How far the banner's drawing reaches below and above its centre, in canvas units.</summary>
    public float reachBelow;
    public float reachAbove;

    // Held this far inside the edge, so that the first and last frames of the slides show a strip of it.
    private const float InSight = 40f;

    protected override void LateUpdate()
    {
        if (intro is null || canvas is null || intro.IsCanvasOn()) return;
        float halfHeight = canvas.Rect.Height / 2f;
        intro.bannerStartY1 = halfHeight + reachBelow - InSight;
        intro.bannerEndY1 = -(halfHeight + reachAbove - InSight);
    }
}
