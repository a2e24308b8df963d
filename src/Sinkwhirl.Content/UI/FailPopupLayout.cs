/*
 * Assembles the popup for a lost level, with a face drawn from plain shapes, and returns its
 * StateFail, whose handlers the buttons call: OnHomeClicked for close and OnRestartClicked for
 * RETRY.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>The fail popup: an empty hole looking sorry, and the retry button.</summary>
internal static class FailPopupLayout
{
    public static StateFail Build(int sortOrder)
    {
        var (fail, panel) = PopupFrame.Build<StateFail>("PopupFail", sortOrder, "LEVEL FAILED", UiPalette.Purple, new Vector2(880, 920));
        PopupFrame.CloseButton(panel, fail.OnHomeClicked);

        // Parent of the eyes, mouth and tear, so their offsets count from the hole's centre and
        // moving it moves the whole face.
        var face = UiKit.Circle("Hole", panel, new Vector2(0, 170), 260f, UiPalette.Hole).RectTransform;
        UiKit.Circle("EyeL", face, new Vector2(-52, 25), 62f, Color.White);
        UiKit.Circle("EyeR", face, new Vector2(52, 25), 62f, Color.White);
        // The pupils sit 13 units below the eyes' centres, 12 against 25, which turns the gaze
        // down.
        UiKit.Circle("PupilL", face, new Vector2(-52, 12), 30f, UiPalette.Ink);
        UiKit.Circle("PupilR", face, new Vector2(52, 12), 30f, UiPalette.Ink);
        UiKit.Box("Mouth", face, new Vector2(0, -62), new Vector2(86, 18), UiPalette.Pink, ImageShape.RoundedRectangle, 9f);
        UiKit.Circle("Tear", face, new Vector2(-66, -20), 24f, UiPalette.Blue);

        UiKit.Text("Reason", panel, "You ran out of time!", 52f, UiPalette.Ink, new Vector2(0, -30), new Vector2(760, 80));
        PopupFrame.RaisedButton("Retry", panel, new Vector2(0, -220), new Vector2(600, 170), UiPalette.Green, "RETRY", fail.OnRestartClicked, 70f, icon: IconSprites.Retry);
        return fail;
    }
}
