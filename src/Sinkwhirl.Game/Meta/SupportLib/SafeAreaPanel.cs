using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.SupportLib;

/// <summary>
/// The support library's safe-area panel: it fits its panel into the device's safe area when it starts and
/// again whenever the screen's size, its orientation or the safe area itself changes. It must sit in a canvas.
/// </summary>
public sealed class SafeAreaPanel : Component
{
    public const string NoCanvasError = "SafeAreaPanel must be a child of a Canvas!";

    public RectTransform? m_panel;

    private Canvas? canvas;
    private ScreenRect lastSafeArea;
    private (int Width, int Height) lastScreenSize;
    private ScreenOrientation lastOrientation = ScreenOrientation.AutoRotation;

    protected override void Awake()
    {
        canvas = GetComponentInParent<Canvas>();
        if (canvas is not null) return;
        Log.Error(NoCanvasError);
        Enabled = false;
    }

    protected override void Start() => ApplySafeArea();

    protected override void Update()
    {
        if (Display.Width != lastScreenSize.Width || Display.Height != lastScreenSize.Height ||
            Display.Orientation != lastOrientation || Display.SafeArea != lastSafeArea)
            ApplySafeArea();
    }

    private void ApplySafeArea()
    {
        if (m_panel is null) return;
        var safeArea = Display.SafeArea;
        int width = Display.Width, height = Display.Height;
        if (!SafeAreaFit.Apply(m_panel, safeArea, width, height, keepBottom: false)) return;
        lastSafeArea = safeArea;
        lastScreenSize = (width, height);
        lastOrientation = Display.Orientation;
    }
}
