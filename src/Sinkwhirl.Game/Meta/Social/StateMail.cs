/*
 * Holds the references of the mailbox popup and hands entry and exit on to GamePopup, while its
 * click, claim and fetch handlers leave the fields as they were.
 */
using Sinkwhirl.Engine;
using Sinkwhirl.Engine.UI;
using Sinkwhirl.Game.UI;

namespace Sinkwhirl.Game.Meta.Social;

/// <summary>The mailbox popup with lives requests and gifts. Entering and leaving are the popup base's; nothing is fetched or claimed.</summary>
public class StateMail : GamePopup
{
    /// <summary>
    /// Static and so shared by all mailbox instances; it is 0 until some code assigns it.
    /// </summary>
    public static int LiveLimit;

    public RectTransform? rewardAnchorClaimAll;
    public QJSocialMailLayer? SSMailLayerCustom;
    public SceneObject? noInternetPanel;
    public RectTransform? panel;
    public Button? claimAllButton;
    public Label? freeLivesCountText;

    protected override void Start() { }
    protected override void Update() { }

    public override void OnEnter(bool isAnim, bool isSlide) => base.OnEnter(isAnim, isSlide);
    public override void OnExit(bool isAnim, bool isSlide) => base.OnExit(isAnim, isSlide);

    public void OnClick_Close() { }
    public void OnRequestLivesClick() { }
    public void UpdateBtnClaimAll() { }
    public void OnClick_ClaimAll() { }
    /// <summary>
    /// Returns without looking at its arguments, so a failed fetch and a successful one leave the
    /// popup the same.
    /// </summary>
    public void OnFetchedAll(bool isFailed, string error, Dictionary<string, object> parameters, object result) { }
}
