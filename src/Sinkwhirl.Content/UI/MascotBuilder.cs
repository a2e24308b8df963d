/*
 * Builds the mascot from plain shapes and animates it with one Pose callback. A root holds the
 * ground shadow and a rig; the rig holds the arms, rim and body, so moving it lifts the whole
 * figure while the shadow stays down. The callback computes each value afresh from the time, so
 * poses don't accumulate and can be sampled in any order.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>
/// The intro's mascot: a round little hole with big eyes and waving arms, rigged as a skeleton whose one
/// animation, "animation", hops twice, waves and blinks.
/// </summary>
internal static class MascotBuilder
{
    /// <summary>
    /// Two hops of HopSeconds; keep it a whole multiple, so that the animation ends with the mascot
    /// on the ground.
    /// </summary>
    private const float Duration = 1.3f;
    private const float HopSeconds = 0.65f;

    public static SkeletalAnimation Build(RectTransform parent, Vector2 position, float size)
    {
        var root = UiKit.Rect("Mascot", parent, position, new Vector2(size));
        // Measurements are drawn for a size of 240 and scaled by k; the intro's 230 gives about
        // 0.96.
        float k = size / 240f;
        var shadow = UiKit.Box("Shadow", root, new Vector2(0, -112 * k), new Vector2(150 * k, 28 * k), Color.Black.WithAlpha(0.12f), ImageShape.Circle, 0f);

        var rig = UiKit.Rect("Rig", root, Vector2.Zero, new Vector2(size));
        // Arms come before the rim and body, which hide the shoulder ends.
        var armLeft = Arm(rig, new Vector2(-104 * k, -4 * k), k);
        var armRight = Arm(rig, new Vector2(104 * k, -4 * k), k);
        UiKit.Circle("Rim", rig, Vector2.Zero, 226 * k, UiPalette.Purple);
        var body = UiKit.Circle("Body", rig, new Vector2(0, -4 * k), 206 * k, UiPalette.Hole).RectTransform;
        UiKit.Circle("Gloss", body, new Vector2(-52 * k, 58 * k), 40 * k, Color.White.WithAlpha(0.18f));
        // A shared holder, so that a blink squashes whites, pupils and sparks together.
        var eyes = UiKit.Rect("Eyes", body, new Vector2(0, 22 * k), new Vector2(180 * k, 90 * k));
        foreach (float x in new[] { -42f, 42f })
        {
            var eye = UiKit.Circle("Eye", eyes, new Vector2(x * k, 0), 66 * k, Color.White).RectTransform;
            UiKit.Circle("Pupil", eye, new Vector2(6 * k, -4 * k), 32 * k, UiPalette.Ink);
            UiKit.Circle("Spark", eye, new Vector2(14 * k, 8 * k), 12 * k, Color.White);
        }
        var mouth = UiKit.Box("Mouth", body, new Vector2(0, -46 * k), new Vector2(76 * k, 40 * k), UiPalette.Pink, ImageShape.Circle, 0f).RectTransform;
        UiKit.Circle("CheekL", body, new Vector2(-70 * k, -22 * k), 30 * k, UiPalette.Pink.WithAlpha(0.45f));
        UiKit.Circle("CheekR", body, new Vector2(70 * k, -22 * k), 30 * k, UiPalette.Pink.WithAlpha(0.45f));

        var skeleton = root.Owner.AddComponent<SkeletalAnimation>();
        skeleton.AddAnimation(TransitionLoadingController.MascotAnimation, Duration).Pose = (time, _) =>
        {
            // 0 on the ground and 1 at the top: 0 at 0 s, 1 at 0.325 s, 0 again at 0.65 s.
            float hop = MathF.Abs(MathF.Sin(time * MathF.PI / HopSeconds));
            float squash = 1f - hop;
            rig.AnchoredPosition = new Vector2(0, hop * 46f * k);
            // On landing the rig is 1.1 wide and 0.9 high; at the top it is back to 1 by 1.
            rig.Transform.LocalScale = new Vector3(1f + 0.1f * squash, 1f - 0.1f * squash, 1f);
            shadow.Transform.LocalScale = new Vector3(1f - 0.35f * hop, 1f - 0.35f * hop, 1f);
            // Angles turn counter-clockwise: the left arm leans out to the left, the right one waves out to the right.
            armLeft.Angle = 30f + 25f * hop;
            // Swings between -40 and -75 degrees at its own pace, about 0.57 s a wave, independent
            // of the hop.
            armRight.Angle = -40f - 35f * (0.5f + 0.5f * MathF.Sin(time * 11f));
            bool blink = time is > 0.82f and < 0.94f;
            eyes.Transform.LocalScale = new Vector3(1f, blink ? 0.12f : 1f, 1f);
            mouth.Transform.LocalScale = new Vector3(1f, 0.7f + 0.5f * hop, 1f);
        };
        return skeleton;
    }

    private static RectTransform Arm(RectTransform rig, Vector2 shoulder, float k)
    {
        // A small pivot at the shoulder with the limb reaching upwards from it, so setting its
        // Angle swings the arm about the shoulder.
        var pivot = UiKit.Rect("Arm", rig, shoulder, new Vector2(10));
        UiKit.Box("Limb", pivot, new Vector2(0, 40 * k), new Vector2(38 * k, 96 * k), UiPalette.Purple, ImageShape.RoundedRectangle, 19 * k);
        UiKit.Circle("Hand", pivot, new Vector2(0, 88 * k), 42 * k, UiPalette.Purple);
        return pivot;
    }
}
