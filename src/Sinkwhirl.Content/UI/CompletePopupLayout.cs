/*
 * Builds the popup for a completed level and returns its StateCompliment with the references
 * filled in. Build makes one slot per entry of s_slots and collects its star, glow and shooting
 * star under the same index in three arrays, which go to the ComplementStarHolder that the popup
 * keeps as its effects. ShootingStar builds each slot's flying star and leaves it inactive. The
 * layout only sets starting values; movement is left to the attached components.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>The level-complete popup: three star slots with glows and shooting stars, the time used and the continue button.</summary>
internal static class CompletePopupLayout
{
    /// <summary>
    /// Ordered left, centre, right, and this order becomes the star index. The outer two mirror
    /// each other in position and tilt; the centre one is higher and larger.
    /// </summary>
    private static readonly (Vector2 At, float Scale, float Angle)[] s_slots =
    [
        (new Vector2(-235, -10), 0.82f, 14f),
        (new Vector2(0, 40), 1.08f, 0f),
        (new Vector2(235, -10), 0.82f, -14f),
    ];

    public static StateCompliment Build(int sortOrder)
    {
        var (complete, panel) = PopupFrame.Build<StateCompliment>("PopupComplete", sortOrder, "LEVEL COMPLETE!", UiPalette.Green, new Vector2(900, 1040));

        var holderRect = UiKit.Rect("Stars", panel, new Vector2(0, 200), new Vector2(800, 360));
        var holder = holderRect.Owner.AddComponent<ComplementStarHolder>();
        var stars = new Image[s_slots.Length];
        var glows = new SceneObject[s_slots.Length];
        var shootingStars = new SceneObject[s_slots.Length];
        for (int i = 0; i < s_slots.Length; i++)
        {
            var (at, scale, angle) = s_slots[i];
            var slot = UiKit.Rect($"Slot{i}", holderRect, at, new Vector2(240));
            // The scale carries down to the slot's children, so a 236-unit star shows at about 194
            // in the outer slots and 255 in the centre.
            slot.Transform.LocalScale = new Vector3(scale, scale, 1f);
            slot.Angle = angle;

            var glow = UiKit.Icon("Glow", slot, IconSprites.Glow, Vector2.Zero, 470f, UiPalette.Gold.WithAlpha(0.85f));
            glow.Owner.AddComponent<UIGlowPulse>();
            glows[i] = glow.Owner;

            // A darker copy 8 units lower leaves a rim showing below the empty star's face.
            UiKit.Icon("Empty", slot, IconSprites.Star, new Vector2(0, -8), 236f, UiPalette.Darker(UiPalette.PanelEdge));
            UiKit.Icon("EmptyFace", slot, IconSprites.Star, Vector2.Zero, 236f, UiPalette.PanelEdge);

            // The star is its deep-gold rim; the face and the shine ride on it.
            var star = UiKit.Icon("Star", slot, IconSprites.Star, Vector2.Zero, 236f, UiPalette.DeepGold);
            star.Owner.AddComponent<UIPopIn>();
            UiKit.Icon("Face", star.RectTransform, IconSprites.Star, new Vector2(0, 7), 206f, UiPalette.Gold);
            UiKit.Icon("Shine", star.RectTransform, IconSprites.Star, new Vector2(-16, 26), 84f, Color.White.WithAlpha(0.5f));
            stars[i] = star;

            shootingStars[i] = ShootingStar(slot, i).Owner;
        }
        holder.stars = stars;
        holder.glows = glows;
        holder.shootingStars = shootingStars;
        complete.effects = holder;

        UiKit.Text("TimeCaption", panel, "TIME", 40f, UiPalette.SoftInk, new Vector2(0, -60), new Vector2(300, 50));
        complete.time = UiKit.Text("Time", panel, "00:00", 84f, UiPalette.Ink, new Vector2(0, -130), new Vector2(400, 100));
        PopupFrame.RaisedButton("Continue", panel, new Vector2(0, -330), new Vector2(620, 170), UiPalette.Green, "CONTINUE", complete.OnHomeClicked, 70f);
        return complete;
    }

    /// <summary>A little star that streaks in from above the panel with a trail and bursts into sparks on arrival.</summary>
    private static UIShootingStar ShootingStar(RectTransform slot, int index)
    {
        var root = UiKit.Rect("ShootingStar", slot, Vector2.Zero, new Vector2(10));
        var effect = root.Owner.AddComponent<UIShootingStar>();
        // The start x is -420, -140 and 140 for slots 0, 1 and 2, at one shared height.
        effect.from = new Vector2(-420f + index * 280f, 520f);
        var trail = new Image[6];
        // Sizes taper from 44 to 19 in steps of 5; a tenth piece would get a size below zero. Like
        // the sparks, the pieces begin at alpha 0 and stay invisible until it is raised.
        for (int t = 0; t < trail.Length; t++)
            trail[t] = UiKit.Circle($"Trail{t}", root, Vector2.Zero, 44f - t * 5f, UiPalette.Gold.WithAlpha(0f));
        var sparks = new Image[8];
        for (int s = 0; s < sparks.Length; s++)
            sparks[s] = UiKit.Icon($"Spark{s}", root, IconSprites.Star, Vector2.Zero, 46f, (s % 2 == 0 ? UiPalette.Gold : Color.White).WithAlpha(0f));
        effect.head = UiKit.Icon("Head", root, IconSprites.Star, Vector2.Zero, 80f, Color.White).RectTransform;
        effect.trail = trail;
        effect.sparks = sparks;
        root.Owner.SetActive(false);
        return effect;
    }
}
