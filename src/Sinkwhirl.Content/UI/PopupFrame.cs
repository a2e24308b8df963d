using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The frame every level popup shares: its own screen canvas with a canvas group, a dimming background that
/// fades, and a rounded panel with a ribbon title that pops.
/// </summary>
internal static class PopupFrame
{
    public const float PanelRadius = 64f;

    public static (T Popup, RectTransform Panel) Build<T>(string name, int sortOrder, string title, Color ribbon, Vector2 panelSize)
        where T : GamePopup, new()
    {
        var root = UiKit.ScreenCanvas(name, sortOrder);
        var group = root.Owner.AddComponent<CanvasGroup>();
        var popup = root.Owner.AddComponent<T>();
        popup.canvasGroup = group;
        popup._canvas = root.Owner.GetComponent<Canvas>();
        popup.duraIn = 0.45f;
        popup.durationOut = 0.25f;

        // The dim has its own transparency, so the image's alpha runs from 0 to 1 as the popup shows.
        var background = UiKit.Fill("Background", root).Owner.AddComponent<Image>();
        background.Sprite = IconSprites.Dim;
        background.Color = Color.White.WithAlpha(0f);
        popup.background = background;

        var panel = UiKit.Rect("Panel", root, new Vector2(0, 40), panelSize);
        popup.moveablePanel = panel;
        UiKit.ShadowOf(panel, Vector2.Zero, panelSize, ImageShape.RoundedRectangle, PanelRadius, 22f);
        UiKit.Box("Rim", panel, Vector2.Zero, panelSize, UiPalette.PanelEdge, ImageShape.RoundedRectangle, PanelRadius, catchesPointer: true);
        UiKit.Box("Body", panel, new Vector2(0, 6), panelSize - new Vector2(0, 12), UiPalette.Panel, ImageShape.RoundedRectangle, PanelRadius - 4);

        var ribbonSize = new Vector2(panelSize.X - 120f, 150f);
        var ribbonAt = new Vector2(0, panelSize.Y * 0.5f - 6f);
        UiKit.Box("RibbonBase", panel, ribbonAt - new Vector2(0, 12), ribbonSize, UiPalette.Darker(ribbon), ImageShape.RoundedRectangle, 75f);
        var band = UiKit.Box("Ribbon", panel, ribbonAt, ribbonSize, ribbon, ImageShape.RoundedRectangle, 75f);
        UiKit.Text("Title", band.RectTransform, title, title.Length > 12 ? 66f : 76f, Color.White, new Vector2(0, 2), ribbonSize);
        return (popup, panel);
    }

    /// <summary>A popup's button: it plays the click sound itself, so the popups' handlers play none.</summary>
    public static EnhancedButton RaisedButton(string name, RectTransform panel, Vector2 position, Vector2 size, Color color, string caption,
        Action onClick, float fontSize = 64f, ImageShape shape = ImageShape.RoundedRectangle, Sprite? icon = null) =>
        UiKit.RaisedButton<EnhancedButton>(name, panel, position, size, color, caption, onClick, fontSize, shape, icon);

    /// <summary>A round red close button at the panel's upper-right corner.</summary>
    public static Button CloseButton(RectTransform panel, Action onClick)
    {
        var size = panel.SizeDelta;
        return RaisedButton("Close", panel, new Vector2(size.X * 0.5f - 40f, size.Y * 0.5f + 10f), new Vector2(110f), UiPalette.Red,
            string.Empty, onClick, shape: ImageShape.Circle, icon: IconSprites.Cross);
    }

    /// <summary>A plain text button, for the quiet choice of a popup.</summary>
    public static Button TextButton(string name, RectTransform panel, string caption, Vector2 position, Action onClick)
    {
        var face = UiKit.Box(name, panel, position, new Vector2(460, 100), Color.White.WithAlpha(0f), catchesPointer: true);
        var button = face.Owner.AddComponent<EnhancedButton>();
        button.Clicked += onClick;
        UiKit.Caption(face.RectTransform, caption, 50f, UiPalette.SoftInk, bold: false);
        return button;
    }
}
