using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>The time-up popup: a big clock, the revive button with its rewarded-video mark, and "No thanks".</summary>
internal static class TimeUpPopupLayout
{
    public static StateTimeUp Build(int sortOrder)
    {
        var (timeUp, panel) = PopupFrame.Build<StateTimeUp>("PopupTimeUp", sortOrder, "TIME'S UP!", UiPalette.Red, new Vector2(880, 1000));

        UiKit.Circle("Halo", panel, new Vector2(0, 200), 300f, UiPalette.Orange.WithAlpha(0.16f));
        UiKit.Icon("Clock", panel, IconSprites.Clock, new Vector2(0, 205), 250f, UiPalette.Orange);
        UiKit.Text("Ask", panel, "Need more time?", 54f, UiPalette.Ink, new Vector2(0, 10), new Vector2(760, 80));

        var revive = PopupFrame.RaisedButton("Revive", panel, new Vector2(0, -160), new Vector2(640, 170), UiPalette.Green, "+15 SEC", timeUp.OnVideoRewardClicked, 66f);
        var face = RectTransform.Of(revive.Owner);
        face.GetComponentInChildren<Label>()!.RectTransform.AnchoredPosition = new Vector2(60, 2);
        var mark = UiKit.Box("VideoMark", face, new Vector2(-190, 0), new Vector2(130, 96), Color.White, ImageShape.RoundedRectangle, 24f);
        UiKit.Icon("Play", mark.RectTransform, IconSprites.Play, new Vector2(4, 0), 70f, UiPalette.Green);

        PopupFrame.TextButton("NoThanks", panel, "No thanks", new Vector2(0, -355), timeUp.OnNoThanksClicked);
        return timeUp;
    }
}
