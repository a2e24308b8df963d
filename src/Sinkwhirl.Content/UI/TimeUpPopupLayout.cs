using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Content.UI;

/// <summary>The time-up popup: a big clock, the revive button that shows whether a rewarded video is ready, and "No thanks".</summary>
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
        var loading = UiKit.Box("LoadingMark", face, new Vector2(-190, 0), new Vector2(130, 96), Color.White.WithAlpha(0.55f), ImageShape.RoundedRectangle, 24f);
        UiKit.Icon("Wait", loading.RectTransform, IconSprites.Retry, Vector2.Zero, 70f, UiPalette.Ink.WithAlpha(0.7f));

        // The button shows whether a rewarded video can be had: the play mark and a live button when one is ready,
        // a waiting mark and a dimmed button while none is.
        var video = revive.Owner.AddComponent<VideoButton>();
        video.Placement = AdPlacement.Reward_TimeUp;
        video.Button = revive;
        video.Shine = mark.Owner;
        video.Loading = loading.Owner;

        PopupFrame.TextButton("NoThanks", panel, "No thanks", new Vector2(0, -355), timeUp.OnNoThanksClicked);
        return timeUp;
    }
}
