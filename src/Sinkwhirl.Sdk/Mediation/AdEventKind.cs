namespace Sinkwhirl.Sdk.Mediation;

/// <summary>The kinds of event an ad format's stream carries; each format raises the kinds that fit it.</summary>
public enum AdEventKind
{
    Loaded,
    LoadFailed,
    LoadTimedOut,
    Shown,
    ShowFailed,
    Impressed,
    Clicked,
    Closed,
    VideoStarted,
    VideoEnded,
    VideoFailed,
    AutoRefreshed,
    AutoRefreshFailed,
    SourceAttempt,
    SourceFilled,
    SourceFailed,
    BiddingAttempt,
    BiddingFilled,
    BiddingFailed,
}
