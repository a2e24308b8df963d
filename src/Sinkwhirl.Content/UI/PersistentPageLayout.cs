using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Gameplay;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The persistent in-level page under the HUD: the joystick's area over the whole screen, the blind overlay and
/// the holder of the in-level banner at the bottom.
/// </summary>
internal static class PersistentPageLayout
{
    public const string JoystickObjectName = "Joystick";

    public static UIPersistent Build(int sortOrder)
    {
        var root = UiKit.ScreenCanvas("UIPersistent", sortOrder);

        // The joystick takes the whole screen as its touch area; its base and knob are built under this object.
        var joystick = Scenes.GoalCardRowLayout.AddJoystick(UiKit.Fill(JoystickObjectName, root));

        var blind = UiKit.Fill("BlindOverlay", root).Owner.AddComponent<Image>();
        blind.Color = Color.Black.WithAlpha(0f);
        blind.RaycastTarget = false;

        var banner = UiKit.Rect("BannerHolder", root, new Vector2(0, 90), new Vector2(1080, 180), new Vector2(0.5f, 0));
        UiKit.Box("Strip", banner, Vector2.Zero, banner.SizeDelta, UiPalette.Ink.WithAlpha(0.85f), ImageShape.Rectangle, 0f);

        var page = root.Owner.AddComponent<UIPersistent>();
        page.joystick = joystick;
        page.blindOverlay = blind;
        page.BannerHolder = banner;
        return page;
    }
}
