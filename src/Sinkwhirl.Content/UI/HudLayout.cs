using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The in-level HUD along the top of the screen: the clock box on the left, the level title in the middle and
/// the pause button on the right, each sliding or popping in as the appear group plays.
/// </summary>
internal static class HudLayout
{
    private static readonly Vector2 s_topLeft = new(0, 1);
    private static readonly Vector2 s_top = new(0.5f, 1);
    private static readonly Vector2 s_topRight = new(1, 1);
    private static readonly Vector2 s_pauseShown = new(-110, -120);
    private const float PauseSize = 130f;
    private const float LevelTitleFontSize = 58f;

    /// <summary>Builds the HUD; <paramref name="clockLabel"/> is the label the level clock writes to.</summary>
    public static StateGame Build(int sortOrder, out Label clockLabel)
    {
        var root = UiKit.ScreenCanvas("StateGame", sortOrder);
        var hud = root.Owner.AddComponent<StateGame>();
        hud.id = ViewID.Game;
        hud._canvas = root.Owner.GetComponent<Canvas>();

        // The clock: a white pill with a blue clock badge.
        var clockShown = new Vector2(175, -120);
        var clock = UiKit.Rect("ClockBox", root, clockShown, new Vector2(290, 110), s_topLeft);
        UiKit.ShadowOf(clock, Vector2.Zero, clock.SizeDelta, ImageShape.RoundedRectangle, 55f, 8f);
        UiKit.Box("Pill", clock, Vector2.Zero, clock.SizeDelta, Color.White, ImageShape.RoundedRectangle, 55f);
        var badge = UiKit.Circle("Badge", clock, new Vector2(-95, 0), 96f, UiPalette.Blue).RectTransform;
        UiKit.Icon("Icon", badge, IconSprites.Clock, new Vector2(0, 2), 70f, Color.White);
        clockLabel = UiKit.Text("Time", clock, "00:00", 60f, UiPalette.Ink, new Vector2(40, 2), new Vector2(190, 90));
        hud.clockBox = clock;

        // The level title: a pill that widens with the level number into the room between the clock box and the
        // pause button, 20 units clear of each.
        var titleShown = new Vector2(0, -120);
        var title = UiKit.Rect("LevelTitle", root, titleShown, new Vector2(340, 104), s_top);
        var pillBase = UiKit.Box("Base", title, Vector2.Zero, Vector2.Zero, UiPalette.Darker(UiPalette.Orange), ImageShape.RoundedRectangle, 52f).RectTransform;
        pillBase.Stretch(bottom: -8, top: 8);
        var band = UiKit.Box("Band", title, Vector2.Zero, Vector2.Zero, UiPalette.Orange, ImageShape.RoundedRectangle, 52f).RectTransform;
        band.Stretch();
        hud.TextLevel = UiKit.Text("Text", band, "LEVEL 1", LevelTitleFontSize, Color.White, Vector2.Zero, Vector2.Zero);
        hud.TextLevel.RectTransform.Stretch(bottom: 2, top: -2);
        float centre = UiKit.ReferenceResolution.X / 2f;
        float clockRight = clockShown.X + clock.SizeDelta.X / 2f;
        float pauseLeft = UiKit.ReferenceResolution.X + s_pauseShown.X - PauseSize / 2f;
        float titleRoom = 2f * Math.Min(centre - clockRight, pauseLeft - centre);
        hud.levelTitlePill = title.Owner.AddComponent<TextPill>();
        hud.levelTitlePill.Label = hud.TextLevel;
        hud.levelTitlePill.FontSize = LevelTitleFontSize;
        hud.levelTitlePill.MinWidth = title.SizeDelta.X;
        hud.levelTitlePill.MaxWidth = titleRoom - 2f * 20f;
        hud.levelTitlePill.Padding = 30f;

        // The pause button.
        var pauseRect = UiKit.Rect("PauseButton", root, s_pauseShown, new Vector2(PauseSize), s_topRight);
        hud.pauseButton = UiKit.RaisedButton("Button", pauseRect, Vector2.Zero, new Vector2(PauseSize), UiPalette.Blue, string.Empty,
            hud.OnPauseClicked, shape: ImageShape.Circle, icon: IconSprites.Pause);

        hud.appearGroup.Datas.Add(Slide(clock, clockShown, clockShown - new Vector2(460, 0), 0f));
        hud.appearGroup.Datas.Add(Slide(title, titleShown, titleShown + new Vector2(0, 260), 0.08f));
        hud.appearGroup.Datas.Add(new UIAppearData
        {
            Type = UIAppearType.Scale,
            RectTransform = pauseRect,
            ShowScale = 1f,
            HideScale = 0f,
            Duration = 0.35f,
            ShowDelay = 0.16f,
            ShowEase = Ease.OutBack,
        });
        return hud;
    }

    private static UIAppearData Slide(RectTransform rect, Vector2 shown, Vector2 hidden, float delay) => new()
    {
        Type = UIAppearType.VerticalSlide,
        RectTransform = rect,
        ShowPosition = shown,
        HidePosition = hidden,
        Duration = 0.4f,
        ShowDelay = delay,
        ShowEase = Ease.OutBack,
    };
}
