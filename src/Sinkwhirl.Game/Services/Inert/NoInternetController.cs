using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.Services.Inert;

/// <summary>
/// A second offline strip with banners; it shows nothing. Its waking handler is empty, so it does not register as
/// its singleton: only a later lookup finds it.
/// </summary>
public class NoInternetController : MonoSingleton<NoInternetController>
{
    public RectTransform? _canvasRect;
    public CanvasGroup? Top;
    public SceneObject[]? Banners;
    public SceneObject? BannerParent;
    public int bannerCount;
    public bool isIphone;

    public bool IsTablet() => false;

    public void CheckAndShowTop() { }

    public void ShowTop() { }

    public void HideTop() { }

    public bool HasInternet() => false;

    protected override void Awake() { }

    protected override void Start() { }
}
