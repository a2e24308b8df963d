using System.Collections;
using System.Globalization;
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.Animation;
using Sinkwhirl.Engine.Device;
using Sinkwhirl.Engine.Logging;
using Sinkwhirl.Engine.Timing;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.Ads;
using Sinkwhirl.Game.Shell;
using Sinkwhirl.Sdk.Android;

namespace Sinkwhirl.Game.UI;

/// <summary>
/// The five-star rating screen. Five stars ask the store for an in-app review and close the screen; one to four
/// stars turn it to feedback, whose button opens a prepared feedback mail. Before it sends the player out of the
/// game it raises the profile's flag, so no app-open ad greets them on their return. Where the store review
/// cannot be asked for (any platform without the Java bridge) the screen stays open and a warning is logged.
/// </summary>
public sealed class RateScreen : UIScreen
{
    public const string LogTag = "[RateScreen]";
    public const string FeedbackState = "RatePop-4";
    public const string CloseFromFeedbackState = "RatePop-Close-Rate";
    public const string CloseState = "RatePop-Close";
    public const string FeedbackShownEvent = nameof(onRatePop4Finished);
    public const float DismissSeconds = 3f;

    public const string DefaultBody =
        "\n" +
        "----Please type your reply above this line----\n" +
        "It would help us a lot if you could include the following information in your email:\n" +
        "Your Reason For Contacting us\n" +
        "A screenshot or Video of the issue(lf relevant or necessary)\n" +
        "-----Please Don't Delete the info above-----\n";

    private const int TopStar = 4;
    private const int FourStars = 3;

    public Button[] StarButtons = [];
    public Image[] StarImages = [];

    /// <summary>Index 0 the unlit star, index 1 the lit one.</summary>
    public Sprite[] StarSprites = [];

    public Animator? rateAnimator;
    public Label? titleText;
    public Label? subtitleText;

    public int selectedStarIndex = -1;
    public bool isshowSubmit;

    /// <summary>The mail subject's prefix.</summary>
    public string subject = "RateStar:";

    public string bodyTemp = DefaultBody;

    public string title1 = "thank you";
    public string subtitle1 = "Please leave your opinion";
    public string title2 = "Sorry to hear that";
    public string subtitle2 = "Please tell us what's wrong";

    protected override void Awake()
    {
        if (rateAnimator is not null) rateAnimator.EventRaised += OnAnimationEvent;
    }

    protected override void Start()
    {
        base.Start();
        foreach (var image in StarImages) image.Sprite = StarSprites[0];
        Owner.KeepAlive();
    }

    protected override void OnDestroy()
    {
        if (rateAnimator is not null) rateAnimator.EventRaised -= OnAnimationEvent;
        base.OnDestroy();
    }

    /// <summary>A star was pressed: the stars up to it light; the top star asks for a review, the others turn to feedback.</summary>
    public void OnClickStar(int index)
    {
        selectedStarIndex = index;
        for (int i = 0; i < StarButtons.Length; i++)
            StarImages[i].Sprite = StarSprites[i <= index ? 1 : 0];

        if (index >= TopStar)
        {
            if (!TryReview()) return;
            Destroy(Owner);
            return;
        }
        if (!isshowSubmit) rateAnimator?.Play(FeedbackState);
        isshowSubmit = true;
        updateTitle(index);
    }

    /// <summary>Four stars thank the player; fewer ask what is wrong.</summary>
    public void updateTitle(int index)
    {
        bool four = index == FourStars;
        if (titleText is not null) titleText.Text = four ? title1 : title2;
        if (subtitleText is not null) subtitleText.Text = four ? subtitle1 : subtitle2;
    }

    /// <summary>The end of the turn to feedback.</summary>
    public void onRatePop4Finished()
    {
        Log.Info("onRatePop4Finished");
        updateTitle(selectedStarIndex);
    }

    /// <summary>Asks for a review without closing the screen.</summary>
    public void DoRate() => TryReview();

    /// <summary>
    /// Asks the store for an in-app review through the app's Java helper and raises the profile's flag. A failure of
    /// the Java bridge reaches the caller, with the flag left as it was.
    /// </summary>
    public void reviewByJava()
    {
        var activity = JavaPlayer.currentActivity;
        var rate = new Rate(activity);
        rate.requestReview();
        SGame.User.IsSpecialBackgound = true;
    }

    /// <summary>Opens the feedback mail to the game's support address, then raises the profile's flag.</summary>
    public void OnClickFeedback()
    {
        string email = ThirdPartAsset.Instance?.Email ?? string.Empty;
        string mailSubject = string.Format(CultureInfo.InvariantCulture, "{0}:{1}", subject, selectedStarIndex + 1);
        string body = "\n\n\n" + bodyTemp;
        SendEmail(email, mailSubject, body);
        SGame.User.IsSpecialBackgound = true;
    }

    /// <summary>Opens a mail to <paramref name="email"/> with the subject and body escaped as link data, then closes the screen.</summary>
    public void SendEmail(string email, string subject, string body)
    {
        string link = "mailto:" + email + "?subject=" + Links.EscapeData(subject) + "&body=" + Links.EscapeData(body);
        Links.Open(link);
        Destroy(Owner);
    }

    /// <summary>Plays the closing animation and takes the screen away 3 seconds later, also while the game is paused.</summary>
    public void OnClickCancel()
    {
        rateAnimator?.Play(isshowSubmit ? CloseFromFeedbackState : CloseState);
        StartRoutine(DismissCo());
    }

    public void dimiss()
    {
        if (Owner.IsAlive()) Destroy(Owner);
    }

    public void loadLocalizedContent() { }

    private IEnumerator DismissCo()
    {
        // Real seconds: over the paused game the time scale is 0 and game time would never get there.
        yield return Wait.RealSeconds(DismissSeconds);
        dimiss();
    }

    private bool TryReview()
    {
        try
        {
            reviewByJava();
            return true;
        }
        catch (JavaBridgeException e)
        {
            Log.Warning($"{LogTag} the store review is not available: {e.Message}");
            return false;
        }
    }

    private void OnAnimationEvent(AnimationEvent animationEvent)
    {
        if (animationEvent.Name == FeedbackShownEvent) onRatePop4Finished();
    }
}
