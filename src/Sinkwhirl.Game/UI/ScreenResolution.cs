using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The two resolution rules of the run-time screens: on a screen whose height is less than a given multiple of
/// its width, a canvas scaler's reference resolution is multiplied by a factor, so the UI shrinks to fit.
/// Both log the screen and scaler sizes as they go.
/// </summary>
internal static class ScreenResolution
{
    /// <summary>The manager's rule, applied when it makes a screen: below 1.6, x1.5.</summary>
    public const float ManagerChangeRatio = 1.6f;
    public const float ManagerChangeFactor = 1.5f;

    /// <summary>The screen's own rule, applied when it starts: below 1.7, x1.2.</summary>
    public const float ScreenChangeRatio = 1.7f;
    public const float ScreenChangeFactor = 1.2f;

    public static void Adapt(CanvasScaler scaler, float ratioBelow, float factor)
    {
        int width = Screen.Width, height = Screen.Height;
        Log.Info(Format("ScreenWidth = {0}, screenHeigth={1}", width, height));
        var reference = scaler.ReferenceResolution;
        Log.Info(Format("canvasScaler.w = {0}, canvasScaler.h={1}", reference.X, reference.Y));
        if ((float)height / width >= ratioBelow) return;
        scaler.ReferenceResolution = reference * factor;
        reference = scaler.ReferenceResolution;
        Log.Info(Format("after change:canvasScaler.w = {0}, canvasScaler.h={1}", reference.X, reference.Y));
    }

    // Sizes are written with seven significant digits, so 1080 x 1.2 reads 1296 and not its float remainder.
    private static string Format(string format, float a, float b) =>
        string.Format(CultureInfo.InvariantCulture, format, a.ToString("G7", CultureInfo.InvariantCulture), b.ToString("G7", CultureInfo.InvariantCulture));
}
