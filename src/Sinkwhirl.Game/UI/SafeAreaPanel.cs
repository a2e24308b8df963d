using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// Fits a panel of the game's UI into the device's safe area, clear of notches and rounded corners, when it
/// starts and again whenever the screen's size changes. With <see cref="NotSafeAreaBottom"/> the panel still
/// reaches down to the screen's bottom edge. It acts only inside a canvas.
/// </summary>
public sealed class SafeAreaPanel : Component
{
    /// <summary>The panel fitted to the safe area.</summary>
    public RectTransform? m_panel;

    /// <summary>Keeps the panel's bottom at the screen's bottom edge.</summary>
    public bool NotSafeAreaBottom;

    private Canvas? canvas;
    private bool _doneSetSafeArea;
    private ScreenRect lastSafeArea;
    private (int Width, int Height) lastScreenSize;

    /// <summary>True once the safe area has been applied.</summary>
    public bool DoneSetSafeArea => _doneSetSafeArea;

    protected override void Start()
    {
        canvas = GetComponentInParent<Canvas>();
        ApplySafeArea();
    }

    protected override void Update()
    {
        if (Display.Width != lastScreenSize.Width || Display.Height != lastScreenSize.Height) ApplySafeArea();
    }

    /// <summary>Pixels between the top of the safe area and the top of the screen; 0 outside a canvas.</summary>
    public float GetHeightDifferenceTop() => GetHeightDifferenceTopFromCanvas(canvas);

    /// <summary>Pixels between the bottom of the screen and the bottom of the safe area; 0 outside a canvas.</summary>
    public float GetHeightDifferenceBottom() => GetHeightDifferenceBottomFromCanvas(canvas);

    public static float GetHeightDifferenceTopFromCanvas(Canvas? canvas) => canvas is null ? 0f : Display.SafeArea.Y;

    public static float GetHeightDifferenceBottomFromCanvas(Canvas? canvas) => canvas is null ? 0f : Display.Height - Display.SafeArea.Bottom;

    private void ApplySafeArea()
    {
        if (m_panel is null || canvas is null) return;
        var safeArea = Display.SafeArea;
        int width = Display.Width, height = Display.Height;
        // A minimised window keeps the last fit and is tried again when it has a size.
        if (!SafeAreaFit.Apply(m_panel, safeArea, width, height, NotSafeAreaBottom)) return;
        lastSafeArea = safeArea;
        lastScreenSize = (width, height);
        _doneSetSafeArea = true;
    }
}
