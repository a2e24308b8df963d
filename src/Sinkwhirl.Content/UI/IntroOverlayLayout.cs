/*
 * Builds the level intro as one canvas whose children are added back to front: the mask, the black
 * cover, then the banner with everything on it. Build creates the pieces first, then hands the
 * ones that change to a TransitionLoadingController on the canvas's own object; the rest stay as
 * built. GoalSlot makes one goal card at a time for the row. An IntroBannerTrack beside the
 * controller refits the banner's start and end heights to the real canvas height, using the two
 * reach constants, so those must follow the banner's artwork.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The level intro over everything else: the closing round mask, the black cover, and the goal banner that
/// drops in from above with the mascot, the goal slots and the level's time, and falls out below.
/// </summary>
internal static class IntroOverlayLayout
{
    /// <summary>
    /// Four cards fill the row: 4 × 190 wide plus 3 gaps of 26 is 838 of its 860 units. A fifth
    /// would need 1054, so the row and the banner would have to widen too.
    /// </summary>
    private const int GoalSlots = 4;
    /// <summary>
    /// Half the height, 330, is also BannerReachBelow, which is not computed from it; change the
    /// two together.
    /// </summary>
    private static readonly Vector2 s_bannerSize = new(940, 660);
    private static readonly Vector2 s_mascotAt = new(-345, 300);
    private const float MascotSize = 230f;
    // How far the banner reaches below and above its centre: its panel's edge, and the mascot's raised arms.
    private const float BannerReachBelow = 330f;
    /// <summary>
    /// The ribbon's top edge is only at 320 + 65 = 385, so the mascot decides this reach. Moving or
    /// enlarging the mascot means adjusting it, or the banner's exit will end at the wrong height.
    /// </summary>
    private const float BannerReachAbove = 440f;

    public static TransitionLoadingController Build(int sortOrder)
    {
        var root = UiKit.ScreenCanvas("TransitionLoading", sortOrder);
        var mask = UiKit.Rect("InverseMask", root, Vector2.Zero, new Vector2(100));
        mask.Owner.AddComponent<InverseCircleMask>();
        var cover = UiKit.Fill("BlackCover", root).Owner.AddComponent<Image>();
        cover.Color = Color.Black;

        var banner = UiKit.Rect("Banner", root, new Vector2(0, 1500), s_bannerSize);
        UiKit.ShadowOf(banner, Vector2.Zero, s_bannerSize, ImageShape.RoundedRectangle, 64f, 22f);
        UiKit.Box("Rim", banner, Vector2.Zero, s_bannerSize, UiPalette.PanelEdge, ImageShape.RoundedRectangle, 64f);
        // Twelve units shorter and raised by 6, the body meets the rim at the top (6 + 324 = 330)
        // and leaves 12 units of it showing below, like a thick lower edge.
        UiKit.Box("Body", banner, new Vector2(0, 6), s_bannerSize - new Vector2(0, 12), UiPalette.Panel, ImageShape.RoundedRectangle, 60f);
        // The mascot stands at the ribbon's left end and waves behind it, clear of the title's first letter.
        var mascot = MascotBuilder.Build(banner, s_mascotAt, MascotSize);
        var ribbonAt = new Vector2(100, s_bannerSize.Y * 0.5f - 10f);
        var ribbonSize = new Vector2(560, 130);
        UiKit.Box("RibbonBase", banner, ribbonAt - new Vector2(0, 10), ribbonSize, UiPalette.Darker(UiPalette.Orange), ImageShape.RoundedRectangle, 65f);
        var ribbon = UiKit.Box("Ribbon", banner, ribbonAt, ribbonSize, UiPalette.Orange, ImageShape.RoundedRectangle, 65f);
        UiKit.Text("Title", ribbon.RectTransform, "EAT THEM ALL!", 64f, Color.White, new Vector2(0, 2), ribbonSize);

        var row = UiKit.Rect("Goals", banner, new Vector2(0, 30), new Vector2(860, 250));
        var layout = row.Owner.AddComponent<HorizontalLayoutGroup>();
        layout.Spacing = 26f;
        layout.ChildAlignment = TextAnchor.MiddleCenter;
        var slots = new List<IntroItem>(GoalSlots);
        for (int i = 0; i < GoalSlots; i++) slots.Add(GoalSlot(row, i));

        var timePill = UiKit.Rect("TimePill", banner, new Vector2(0, -215), new Vector2(440, 120));
        UiKit.Box("Base", timePill, new Vector2(0, -8), timePill.SizeDelta, UiPalette.Darker(UiPalette.Blue), ImageShape.RoundedRectangle, 60f);
        UiKit.Box("Face", timePill, Vector2.Zero, timePill.SizeDelta, UiPalette.Blue, ImageShape.RoundedRectangle, 60f);
        UiKit.Icon("Clock", timePill, IconSprites.Clock, new Vector2(-150, 2), 84f, Color.White);
        // Right-aligned with its right edge at -30 + 85 = 55, while the unit's box starts at 125 -
        // 55 = 70. Longer times therefore grow to the left and the gap before "SEC" stays the
        // same.
        var time = UiKit.Text("Time", timePill, "60", 70f, Color.White, new Vector2(-30, 2), new Vector2(170, 100), alignment: TextAnchor.MiddleRight);
        UiKit.Text("Unit", timePill, "SEC", 44f, Color.White.WithAlpha(0.85f), new Vector2(125, 0), new Vector2(110, 100), alignment: TextAnchor.MiddleLeft);

        var intro = root.Owner.AddComponent<TransitionLoadingController>();
        intro.ownCanvas = root.Owner.GetComponent<Canvas>();
        intro.blackBlurScreen = cover;
        intro.inverseMask = mask;
        intro.mascotBanner = banner;
        intro.mascotSkeletonGraphic = mascot;
        intro.totalTimeInLevelTMP = time;
        intro.goalItemList = slots;
        intro.bannerY = 60f;
        // These two heights match what IntroBannerTrack works out for a canvas 1920 units tall:
        // 960 + 330 - 40 = 1250 and -(960 + 440 - 40) = -1360. The track overwrites them whenever
        // it updates with the intro's canvas off, so edits here do not last.
        intro.bannerStartY1 = 1250f;
        intro.bannerEndY1 = -1360f;
        intro.fadeInDuration = 0.55f;
        intro.fadeOutDuration = 0.4f;
        // Drops in with a small overshoot; falls out gathering speed.
        intro.fadeInCurve = new Curve(new Keyframe(0f, 0f, 0f, 2.4f), new Keyframe(0.7f, 1.04f), new Keyframe(1f, 1f));
        intro.fadeOutCurve = new Curve(new Keyframe(0f, 0f), new Keyframe(1f, 1f, 2.2f, 0f));
        intro.maskDuration = 0.6f;
        // The track does nothing until both its references are set, and it leaves the heights
        // alone while the intro is showing, so a running slide keeps its end points.
        var track = root.Owner.AddComponent<IntroBannerTrack>();
        (track.intro, track.canvas) = (intro, root);
        (track.reachBelow, track.reachAbove) = (BannerReachBelow, BannerReachAbove);
        return intro;
    }

    /// <summary>
    /// The slot gets a size but no position, since the row's layout group places it. The returned
    /// item holds the parts that differ from goal to goal: the object, the icon and the count.
    /// </summary>
    private static IntroItem GoalSlot(RectTransform row, int index)
    {
        var slot = RectTransform.Create($"Goal{index}", row);
        slot.SizeDelta = new Vector2(190, 250);
        UiKit.Circle("Rim", slot, new Vector2(0, 30), 184f, UiPalette.PanelEdge);
        UiKit.Circle("Back", slot, new Vector2(0, 34), 168f, Color.White);
        var icon = UiKit.Icon("Icon", slot, PropIconAtlasBuilder.Fallback, new Vector2(0, 34), 128f, Color.White);
        // Added after the circles, the badge covers the rim's lowest part: its top is at -80 + 35
        // = -45 and the rim ends at 30 - 92 = -62.
        var badge = UiKit.Box("Badge", slot, new Vector2(0, -80), new Vector2(130, 70), UiPalette.Ink, ImageShape.RoundedRectangle, 35f);
        var count = UiKit.Text("Count", badge.RectTransform, "0", 46f, Color.White, new Vector2(0, 2), new Vector2(130, 70));
        return new IntroItem { gameObject = slot.Owner, sdfImage = icon, goalCountTMP = count };
    }
}
