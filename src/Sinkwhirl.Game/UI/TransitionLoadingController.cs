using System.Globalization;
using System.Numerics;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Tweens;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Foundation;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The level intro: a black cover hides the freshly built level, a banner with the goals and the time slides in,
/// the mascot plays once, the banner slides out, and the cover fades while a round mask widens from the centre
/// to reveal the level. The level loader fills it and awaits it before play starts. Its tweens run on game time.
/// </summary>
public sealed class TransitionLoadingController : MonoSingleton<TransitionLoadingController>
{
    public const string MascotAnimation = "animation";
    private const float MaskOpenScale = 34f;

    public Canvas? ownCanvas;
    public Image? blackBlurScreen;
    public RectTransform? inverseMask;
    public RectTransform? mascotBanner;
    public SkeletalAnimation? mascotSkeletonGraphic;
    public Label? totalTimeInLevelTMP;
    public List<IntroItem>? goalItemList;
    public float bannerY;
    public float bannerStartY1 = 150f;
    public float bannerEndY1 = -650f;
    public float fadeInDuration = 0.5f;
    public float fadeOutDuration = 0.4f;
    public Curve? fadeInCurve;
    public Curve? fadeOutCurve;
    public float maskDuration = 0.6f;

    // Authored with the overlay; the intro does not read them.
    public Image? transitionScreenImg;
    public float flyInBannerDuration;
    public GridLayoutGroup? iconGridLayoutGroup;
    public Vector2 mascotBannerStartPos;
    public Vector2 mascotBannerMidPos;
    public Vector2 mascotBannerDesPos;

#pragma warning disable CS0067, CS0169 // Declared with the overlay; nothing raises the event or reads the flags.
    public static event Action? OnDoneCloseTransLoading;
    private bool _hasCloseTransScreenOnce;
    private bool _isSystemPaused;
#pragma warning restore CS0067, CS0169

    private float m_blackStartOpacity;

    public bool IsFirstLevel { get; set; }

    protected override void Awake()
    {
        base.Awake();
        if (ownCanvas is not null) ownCanvas.Enabled = false;
        if (blackBlurScreen is not null) m_blackStartOpacity = blackBlurScreen.Color.A;
    }

    /// <summary>Fills the banner: the time text and one slot per goal, in the map's order, as far as there are slots.</summary>
    public void SetupGoalCardDataAndTime(IReadOnlyDictionary<string, int> goalCount, string time, int currentLevel, bool showGoalCount)
    {
        if (totalTimeInLevelTMP is not null) totalTimeInLevelTMP.Text = time;
        if (goalCount is null || goalItemList is null) return;

        var icons = Shell.Sinkwhirl.PropIcons;
        int index = 0;
        foreach (var (propId, count) in goalCount)
        {
            if (index >= goalItemList.Count) continue;
            var slot = goalItemList[index];
            slot.gameObject?.SetActive(showGoalCount);
            if (showGoalCount && slot.goalCountTMP is not null) slot.goalCountTMP.Text = count.ToString(CultureInfo.InvariantCulture);
            if (icons?.GetSprite(propId) is { } icon && slot.sdfImage is not null) slot.sdfImage.Sprite = icon;
            index++;
        }
        for (; index < goalItemList.Count; index++) goalItemList[index].gameObject?.SetActive(false);
    }

    /// <summary>Plays the intro; completes once the overlay is switched off.</summary>
    public async Task OnShowTransitionLoading()
    {
        ResetTransLoading();
        SetCanvas(true);
        if (mascotBanner is not null)
        {
            mascotBanner.Owner.SetActive(true);
            SetBannerY(bannerStartY1);
            await MoveBanner(bannerY, fadeInDuration, fadeInCurve);
        }

        if (mascotSkeletonGraphic is not null) await PlayMascotOnce(mascotSkeletonGraphic);

        if (mascotBanner is not null)
        {
            await MoveBanner(bannerEndY1, fadeOutDuration, fadeOutCurve);
            mascotBanner.Owner.SetActive(false);
        }

        if (blackBlurScreen is not null) FadeBlack(0f, maskDuration);
        if (inverseMask is not null) await inverseMask.Transform.TweenScale(MaskOpenScale, maskDuration).SetEase(Ease.Linear);
        SetCanvas(false);
    }

    /// <summary>
    /// Puts the overlay up in the state the intro starts from, the banner waiting at its start, to cover a level
    /// that is still loading when nothing else does (the launch screen has already closed).
    /// </summary>
    public void CoverForLoading()
    {
        ResetTransLoading();
        SetCanvas(true);
        mascotBanner?.Owner.SetActive(true);
    }

    /// <summary>Puts the overlay in its start state: mask closed, banner above and hidden, canvas off, cover at its authored opacity.</summary>
    public void ResetTransLoading()
    {
        if (inverseMask is not null)
        {
            Tween.KillTweensOf(inverseMask.Transform);
            inverseMask.Transform.LocalScale = Vector3.Zero;
        }
        if (mascotBanner is not null)
        {
            Tween.KillTweensOf(mascotBanner);
            SetBannerY(bannerStartY1);
            mascotBanner.Owner.SetActive(false);
        }
        SetCanvas(false);
        if (blackBlurScreen is not null)
        {
            Tween.KillTweensOf(blackBlurScreen);
            blackBlurScreen.Color = blackBlurScreen.Color with { A = m_blackStartOpacity };
        }
    }

    public bool IsCanvasOn() => ownCanvas is { Enabled: true };

    public void OnClickToCloseScreen() { }

    public void OnCloseTransitionLoading() { }

    public void PlayMascotAnimation(Action callback) { }

    public bool ForceSetDoneCloseTrigger() => false;

    public bool IsTransitionVisualsHidden() => false;

    public void ReactOnState(int previous, int current) { }

    private static async Task PlayMascotOnce(SkeletalAnimation mascot)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        void OnCompleted(SkeletalTrackEntry entry)
        {
            if (entry.TrackIndex == 0) done.TrySetResult();
        }
        mascot.Completed += OnCompleted;
        try
        {
            mascot.SetAnimation(0, MascotAnimation, loop: false);
            await done.Task;
        }
        finally
        {
            mascot.Completed -= OnCompleted;
        }
    }

    private async Task MoveBanner(float y, float duration, Curve? curve)
    {
        var banner = mascotBanner!;
        var tween = Tween.To(() => banner.AnchoredPosition.Y, v => banner.AnchoredPosition = banner.AnchoredPosition with { Y = v }, y, duration)
            .SetTarget(banner).BindTo(banner);
        if (curve is not null) tween = tween.SetEase(curve);
        await tween;
    }

    private void FadeBlack(float alpha, float duration)
    {
        var cover = blackBlurScreen!;
        Tween.To(() => cover.Color.A, a => cover.Color = cover.Color with { A = a }, alpha, duration)
            .SetEase(Ease.Linear).SetTarget(cover).BindTo(cover);
    }

    private void SetBannerY(float y) => mascotBanner!.AnchoredPosition = mascotBanner.AnchoredPosition with { Y = y };

    private void SetCanvas(bool on)
    {
        if (ownCanvas is not null) ownCanvas.Enabled = on;
    }
}
