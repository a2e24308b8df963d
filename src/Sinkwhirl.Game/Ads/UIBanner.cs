using System.Collections;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.Ads;

/// <summary>
/// The banner area: a canvas kept across scene loads whose <see cref="Banner"/> rectangle reserves the strip
/// along the bottom edge that the banner covers. It forces the banner height to 35 and sizes the strip one
/// frame after it starts.
/// </summary>
public sealed class UIBanner : Component
{
    public const float ForcedBannerHeight = 35f;

    private static readonly RunLocalValue<UIBanner?> s_instance = new();

    public static UIBanner? Instance
    {
        get => s_instance.Value;
        private set => s_instance.Value = value;
    }

    public SceneObject BannerCanvas = null!;
    public RectTransform Banner = null!;

    private Routine? m_resize;

    protected override void Awake()
    {
        if (Instance.IsAlive())
        {
            Destroy(BannerCanvas);
            return;
        }
        Instance = this;
        BannerCanvas.KeepAlive();
    }

    protected override void Start() => ResetSize(0);

    protected override void OnDestroy()
    {
        if (Instance == this) Instance = null;
    }

    /// <summary>Forces the banner height, then resizes the strip one frame later.</summary>
    public void ResetSize(int _)
    {
        var asset = ThirdPartAsset.Instance ?? throw new InvalidOperationException("UIBanner: the ad settings asset is not initialised.");
        asset.BannerHeight = ForcedBannerHeight;
        ResetSize();
    }

    public void ResetSize()
    {
        if (!Banner.Owner.ActiveInHierarchy) return;
        StopRoutine(m_resize);
        m_resize = StartRoutine(ResizeCo());
    }

    public void UpdateSize()
    {
        var asset = ThirdPartAsset.Instance!;
        float height = asset.BannerHeight + (asset.BannerTopMargin + asset.BannerBottomMargin);
        Banner.SizeDelta = new Vector2(Banner.SizeDelta.X, height);
        Banner.AnchoredPosition = new Vector2(0, height / 2f);
    }

    public void Show() => Banner.Owner.SetActive(true);

    public void Hide() => Banner.Owner.SetActive(false);

    public static float GetDeviceScale() => 1f;

    private IEnumerator ResizeCo()
    {
        yield return null;
        UpdateSize();
    }
}
