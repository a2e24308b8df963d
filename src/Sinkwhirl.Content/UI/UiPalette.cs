using Sinkwhirl.Engine;

namespace Sinkwhirl.Content.UI;

/// <summary>The colours of the game's UI: warm cream panels, candy-bright buttons and a deep ink for text.</summary>
internal static class UiPalette
{
    public static readonly Color Panel = Color.FromHex("#FFF8EC");
    public static readonly Color PanelEdge = Color.FromHex("#F1DFC4");
    public static readonly Color Ink = Color.FromHex("#3B3355");
    public static readonly Color SoftInk = Color.FromHex("#8A7F9E");
    public static readonly Color Orange = Color.FromHex("#FF8A3D");
    public static readonly Color Red = Color.FromHex("#FF5A5F");
    public static readonly Color Green = Color.FromHex("#3CC65A");
    public static readonly Color Blue = Color.FromHex("#4AA8FF");
    public static readonly Color Pink = Color.FromHex("#FF5FA2");
    public static readonly Color Purple = Color.FromHex("#9B6BFF");
    public static readonly Color Gold = Color.FromHex("#FFD23C");
    public static readonly Color DeepGold = Color.FromHex("#F2A516");
    public static readonly Color Hole = Color.FromHex("#2E2446");
    public static readonly Color Shadow = Color.Black.WithAlpha(0.22f);
    public static readonly Color White = Color.White;

    /// <summary>A darker shade for the base of a raised button.</summary>
    public static Color Darker(Color c) => new(c.R * 0.72f, c.G * 0.72f, c.B * 0.72f, c.A);
}
