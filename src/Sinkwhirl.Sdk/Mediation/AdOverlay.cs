/*
 * Plays one full-screen ad from opening to closing. Open creates the canvas, copies what it needs
 * from the settings, builds the widgets and writes the first countdown text; Update then advances
 * the clock, the progress bar and the pulse. When the time runs out, Update sets IsFinished and
 * calls m_onEnded, and closes the ad itself if AutoClose is set. The button, AutoClose and outside
 * callers all end in Close, which reports IsFinished through m_onClosed a single time.
 */
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;

namespace Sinkwhirl.Sdk.Mediation;

/// <summary>
/// A full-screen ad as the desktop mediation plays it: a backdrop that takes every touch, a card standing in for
/// the video, a countdown with a progress bar and a close button. Closing a rewarded video before its countdown
/// has run out forfeits the reward.
/// </summary>
public sealed class AdOverlay : Component
{
    private static readonly Color s_backdrop = Color.FromHex("#0B1020").WithAlpha(0.94f);
    private static readonly Color s_card = Color.FromHex("#24406E");
    private static readonly Color s_accent = Color.FromHex("#FFC93C");
    private static readonly Color s_track = Color.FromHex("#3B5A8C");

    private Action? m_onEnded;
    private Action<bool>? m_onClosed;
    private Label m_countdown = null!;
    private Image m_progress = null!;
    private RectTransform m_pulse = null!;
    private float m_elapsed;
    /// <summary>
    /// Starts at -1, which no real count equals, so the first ShowCountdown writes its text.
    /// </summary>
    private int m_shownSeconds = -1;

    public AdOverlayKind Kind { get; private set; }

    public string PlacementId { get; private set; } = string.Empty;

    /// <summary>How long the ad plays, in real seconds.</summary>
    public float Seconds { get; private set; }

    /// <summary>True once the countdown has run out; a rewarded video closed after that earns its reward.</summary>
    public bool IsFinished { get; private set; }

    public bool IsClosed { get; private set; }

    /// <summary>The close button, there from the start.</summary>
    public Button CloseButton { get; private set; } = null!;

    private bool AutoClose { get; set; }

    internal static AdOverlay Open(AdOverlayKind kind, string placementId, MediationSettings settings, Action? onEnded, Action<bool> onClosed)
    {
        // Sorted above the banner strip's canvas, which uses 9,000.
        var root = SdkWidgets.Canvas("MediationAdOverlay", sortOrder: 10_000);
        var overlay = root.Owner.AddComponent<AdOverlay>();
        overlay.Kind = kind;
        overlay.PlacementId = placementId;
        // A negative setting becomes 0, and an ad of length 0 finishes in its first Update.
        overlay.Seconds = MathF.Max(0f, settings.OverlaySeconds);
        overlay.AutoClose = settings.AutoClose;
        overlay.m_onEnded = onEnded;
        overlay.m_onClosed = onClosed;
        // Build reads Kind and PlacementId for the subtitle and creates the label that
        // ShowCountdown writes to, so the order of these steps matters.
        overlay.Build(root);
        overlay.ShowCountdown();
        return overlay;
    }

    /// <summary>Closes the ad, as the close button does.</summary>
    public void Close()
    {
        if (IsClosed) return;
        // Set before the callback runs, so a Close made from inside it returns at once and the
        // closing is reported once.
        IsClosed = true;
        Destroy(Owner);
        // Passes false when the ad is closed early; AutoLoadedAds turns this flag into the reward.
        m_onClosed?.Invoke(IsFinished);
    }

    protected override void Update()
    {
        if (IsClosed) return;
        // Unscaled time keeps the ad running when the game's own time is slowed or stopped.
        m_elapsed += Time.UnscaledDelta;
        // The share of the time played: 2 s into a 5 s ad gives 0.4. A length of 0 counts as full,
        // which avoids dividing by zero.
        m_progress.FillAmount = Seconds > 0f ? MathF.Min(1f, m_elapsed / Seconds) : 1f;
        // Swings the scale between 0.92 and 1.08, about once every 1.26 s (2π / 5).
        m_pulse.Transform.LocalScale = Vector3.One * (1f + 0.08f * MathF.Sin(m_elapsed * 5f));
        if (!IsFinished && m_elapsed >= Seconds)
        {
            IsFinished = true;
            // Called before any automatic close, so the video's end is queued ahead of its Closed
            // event.
            m_onEnded?.Invoke();
            if (AutoClose)
            {
                Close();
                return;
            }
        }
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Rounds up, so 4.2 s into a 5 s ad the remaining 0.8 s reads as 1 and not as 0.
        int seconds = IsFinished ? 0 : (int)MathF.Ceiling(Seconds - m_elapsed);
        // Update calls this each frame, but the label is rewritten only when the whole second
        // changes.
        if (seconds == m_shownSeconds) return;
        m_shownSeconds = seconds;
        m_countdown.Text = (IsFinished, Kind) switch
        {
            (true, AdOverlayKind.RewardedVideo) => "Reward earned",
            (true, _) => "Ad finished",
            (false, AdOverlayKind.RewardedVideo) => $"Reward in {seconds} s",
            _ => $"Ad ends in {seconds} s",
        };
    }

    private void Build(RectTransform root)
    {
        var backdrop = SdkWidgets.Box("Backdrop", root, Vector2.Zero, Vector2.Zero, s_backdrop, ImageShape.Rectangle);
        // Anchored to opposite corners with no extra size, the backdrop covers the whole canvas,
        // and as a raycast target it keeps touches from the game below.
        backdrop.RectTransform.SetAnchors(Vector2.Zero, Vector2.One);
        backdrop.RaycastTarget = true;

        var card = SdkWidgets.Box("Video", root, new Vector2(0, 60), new Vector2(900, 1180), s_card, radius: 48).RectTransform;
        m_pulse = SdkWidgets.Box("Pulse", card, new Vector2(0, 160), new Vector2(420, 420), s_accent, ImageShape.Circle).RectTransform;
        // A child of the pulse, so it scales along with it and the two circles read as a ring.
        SdkWidgets.Box("Hole", m_pulse, Vector2.Zero, new Vector2(250, 250), Color.FromHex("#101522"), ImageShape.Circle);

        var title = RectTransform.Create("Title", card);
        title.AnchoredPosition = new Vector2(0, -200);
        title.SizeDelta = new Vector2(820, 110);
        SdkWidgets.Text("Text", title, "Sinkwhirl Test Ad", 84, Color.White, bold: true);
        var subtitle = RectTransform.Create("Subtitle", card);
        subtitle.AnchoredPosition = new Vector2(0, -300);
        subtitle.SizeDelta = new Vector2(820, 70);
        string kind = Kind switch
        {
            AdOverlayKind.RewardedVideo => "Rewarded video",
            AdOverlayKind.AppOpen => "App-open ad",
            _ => "Interstitial",
        };
        SdkWidgets.Text("Text", subtitle, $"{kind} \u00b7 {PlacementId}", 46, Color.White.WithAlpha(0.75f));

        var track = SdkWidgets.Box("Track", card, new Vector2(0, -470), new Vector2(760, 36), s_track, radius: 18);
        m_progress = SdkWidgets.Box("Fill", track.RectTransform, Vector2.Zero, new Vector2(760, 36), s_accent, radius: 18);
        m_progress.FillMethod = ImageFillMethod.Horizontal;
        // Starts empty; Update widens the fill over the track from then on.
        m_progress.FillAmount = 0f;

        var countdown = RectTransform.Create("Countdown", root);
        countdown.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        countdown.AnchoredPosition = new Vector2(280, -110);
        countdown.SizeDelta = new Vector2(480, 90);
        SdkWidgets.Box("Pill", countdown, Vector2.Zero, new Vector2(480, 90), Color.White.WithAlpha(0.16f), radius: 45);
        m_countdown = SdkWidgets.Text("Text", countdown, string.Empty, 44, Color.White, bold: true);

        var close = SdkWidgets.Box("Close", root, Vector2.Zero, new Vector2(120, 120), Color.White.WithAlpha(0.9f), ImageShape.Circle);
        close.RectTransform.SetAnchors(Vector2.One, Vector2.One);
        close.RectTransform.AnchoredPosition = new Vector2(-110, -110);
        close.RaycastTarget = true;
        SdkWidgets.Text("Text", close.RectTransform, "X", 60, Color.FromHex("#0B1020"), bold: true);
        CloseButton = close.Owner.AddComponent<Button>();
        // The button is live during the countdown too, so a player can close early and give up the
        // reward.
        CloseButton.Clicked += Close;
    }
}
