using System.Numerics;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>The anchors that fit a panel into the device's safe area, shared by the two safe-area panels.</summary>
internal static class SafeAreaFit
{
    /// <summary>
    /// Pins <paramref name="panel"/> to the safe area of a <paramref name="width"/> x <paramref name="height"/>
    /// screen; with <paramref name="keepBottom"/> its bottom stays at the screen's bottom edge. A screen without
    /// area (a minimised window) leaves the anchors as they are and answers false.
    /// </summary>
    public static bool Apply(RectTransform panel, ScreenRect safeArea, int width, int height, bool keepBottom)
    {
        if (width <= 0 || height <= 0) return false;
        float xMin = safeArea.X, yMin = height - safeArea.Bottom;
        panel.AnchorMin = new Vector2(xMin / width, keepBottom ? 0f : yMin / height);
        panel.AnchorMax = new Vector2((xMin + safeArea.Width) / width, (yMin + safeArea.Height) / height);
        return true;
    }
}
